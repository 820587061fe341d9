namespace Kelto.Engine;

/// <summary>A setting has a value that cannot be used. The message is one line for whoever wrote the file.</summary>
public sealed class SettingsException(string message) : Exception(message);

namespace NimbaNetwork;

/// <summary>The base of the backend's reply records.</summary>
public abstract class NimbaAPIOutput;

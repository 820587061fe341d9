namespace NimbaNetwork;

/// <summary>The empty input of the sample request.</summary>
public sealed class ReportClickInput : NimbaAPIInput;

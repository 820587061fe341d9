namespace NimbaAdsShow;

/// <summary>One attempt to show an ad: its style, the rule that chose it, and the caller's name for the moment.</summary>
public record NimbaAdDisplayInfo(string adStyle, string adPlace, string showPlace);

namespace NimbaDeviceInfo;

/// <summary>Where on the screen a native toast appears.</summary>
public enum NimbaToastPosition
{
    Top = 0,
    Center = 1,
    Bottom = 2,
}

namespace NimbaGameSetup;

/// <summary>Who builds videos.</summary>
public enum NimbaVideoBuilderType
{
    IOS = 0,
    Engine = 1,
    None = 2,
}

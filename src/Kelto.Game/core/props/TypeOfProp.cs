namespace KeltoModel;

/// <summary>A prop's kind. The value is its income multiplier, and unnamed ones occur: the daily reward grants 5.</summary>
public enum TypeOfProp
{
    InstantCash = 0,
    X2Prop = 2,
    X4Prop = 4,
    X10Prop = 10,
    X20Prop = 20,
    X50Prop = 50,
    X100Prop = 100,
    X500Prop = 500,
    X1000Prop = 1000,
}

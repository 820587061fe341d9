namespace KeltoModel;

/// <summary>How far a tutorial step has come.</summary>
public enum GuideState : byte
{
    NotStart,
    Guiding,
    Complete,
}

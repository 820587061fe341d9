namespace KeltoView;

/// <summary>The burst behind a reward's picture.</summary>
public enum TypeOfParticle
{
    None = 0,
    Prop = 1,
}

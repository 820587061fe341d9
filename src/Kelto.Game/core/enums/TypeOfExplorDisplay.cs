namespace KeltoModel;

/// <summary>How much an expedition offer reveals of a reward.</summary>
public enum TypeOfExplorDisplay
{
    Clear,
    Vague,
    Unknown,
}

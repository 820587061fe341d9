namespace Kelto.Tools;

/// <summary>Marks a static <c>void (Camera)</c> that plays the game up to some screens and takes their pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute : Attribute
{
    /// <summary>Whether the script is played a second time with every amount of cash multiplied.</summary>
    public bool WithHugeAmounts { get; init; } = true;
}

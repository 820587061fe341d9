namespace GameUtil;

/// <summary>The channel that a clip plays on.</summary>
public enum SoundType
{
    Music = 0,
    Sound = 1,
    UISound = 2,
}

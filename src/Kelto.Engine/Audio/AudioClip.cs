namespace Kelto.Engine;

/// <summary>A sound, synthesised from its score in <c>content/sounds</c> when a device first asks to hear it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> samples;

    private AudioClip(string name, Score score)
    {
        Name = name;
        samples = new(() => Task.Run(() => Synthesiser.Render(score)));
    }

    public string Name { get; }

    /// <summary>Left and right samples in turn. They are rendered off the main thread, once for the process.</summary>
    public Task<float[]> Samples => samples.Value;

    /// <summary>The clip of that name, or null when there is no such score.</summary>
    public static AudioClip? Load(string name) => Content.Folder.Cached(name, () => Read(name));

    private static AudioClip? Read(string name) =>
        Content.ReadText($"sounds/{name}.score") is { } text ? new AudioClip(name, ScoreParser.Parse(name, text)) : null;
}

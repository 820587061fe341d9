namespace Kelto.Engine;

/// <summary>A piece ready to be synthesised. Times are in seconds, pitches in hertz.</summary>
/// <param name="Peak">The loudest sample of the finished clip.</param>
/// <param name="Room">How much reverberation is added.</param>
/// <param name="LoopLength">Where the piece starts over; null for one that rings out.</param>
internal sealed record Score(IReadOnlyList<Score.Note> Notes, float Peak, float Room, double? LoopLength)
{
    /// <summary>All that decides a note's waveform, so equal tones are rendered once.</summary>
    public readonly record struct Tone(Instrument Instrument, double Pitch, double EndPitch, double Length);

    public readonly record struct Note(Tone Tone, double Start, float Volume, float Pan);
}

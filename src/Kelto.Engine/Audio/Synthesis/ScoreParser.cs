/*
 * Turns the text of a score into timed notes, line by line. Settings go into fields, a track line
 * opens a track, and other lines add to its steps. The steps become notes only in EndTrack, which
 * runs when the next track opens and once more from Finish. A track is therefore timed by the
 * tempo and swing in force when it ends, not when it begins.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelto.Engine;

/// <summary>Reads the notation that <c>content/sounds/README.md</c> describes.</summary>
internal sealed partial class ScoreParser
{
    private const int BeatsPerBar = 4;
    private const float SoftVolume = 0.55f;

    private readonly List<Score.Note> notes = [];
    private readonly List<string> steps = [];
    /// <summary>
    /// Tempo is in beats per minute. Swing is the share of a beat by which the middle of each beat
    /// is delayed; it has to stay below 0.5, or the second half of the beat would have no length
    /// left.
    /// </summary>
    private double tempo = 120, swing, peak = 0.4, room;
    private double? loopBars;
    private Track? track;

    private double BeatLength => 60 / tempo;

    public static Score Parse(string name, string text)
    {
        var parser = new ScoreParser();
        try
        {
            foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            {
                if (line.Length > 0 && line[0] != '#')
                    parser.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }

            return parser.Finish();
        }
        catch (FormatException error)
        {
            // Errors from the helpers don't know which score is being read, so the name is added
            // here.
            throw new FormatException($"Score {name}: {error.Message}", error);
        }
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]: tempo = Number(value); break;
            case ["swing", var value]: swing = Number(value); break;
            case ["peak", var value]: peak = Number(value); break;
            case ["room", var value]: room = Number(value); break;
            case ["loop", var value]: loopBars = Number(value); break;
            case ["track", var instrument, .. var options]:
                // Has to come before the new track is assigned, as it turns the collected steps
                // into notes with the old track's options.
                EndTrack();
                track = options.Aggregate(new Track(Instrument.Named(instrument)), WithOption);
                break;
            // A misspelt setting also ends up here, and is then reported as standing before the
            // first track or as not being a note.
            default: ReadSteps(words); break;
        }
    }

    private static Track WithOption(Track track, string option) => option.Split('=') switch
    {
        ["volume", var value] => track with { Volume = (float)Number(value) },
        ["pan", var value] => track with { Pan = (float)Number(value) },
        ["steps", var value] => track with { StepsPerBeat = (int)Number(value) },
        ["bars", var value] => track with { Entries = [.. value.Split(',').Select(Number)] },
        ["repeat", var value] => track with { Repeat = (int)Number(value) },
        _ => throw new FormatException($"unknown track option '{option}'"),
    };

    private void ReadSteps(string[] words)
    {
        if (track is null)
            throw new FormatException($"'{words[0]}' stands before the first track");

        foreach (var word in words)
        {
            // The count runs on from the start of the track, so a bar may span several lines. With
            // 2 steps per beat each "|" must fall on a multiple of 8, and a leading one passes at
            // 0.
            if (word != "|")
                steps.Add(word);
            else if (steps.Count % (track.StepsPerBeat * BeatsPerBar) != 0)
                throw new FormatException($"a bar does not have {BeatsPerBar} beats in '{string.Join(' ', words)}'");
        }
    }

    private Score Finish()
    {
        EndTrack();
        if (notes.Count == 0)
            throw new FormatException("there are no notes");
        // Without a loop line loopBars is null, and so is the product. At tempo 120, 8 bars give 8
        // * 4 * 0.5 = 16 seconds.
        return new Score(notes, (float)peak, (float)room, loopBars * BeatsPerBar * BeatLength);
    }

    private void EndTrack()
    {
        if (track is null)
            return;

        foreach (var bar in track.Entries)
        {
            // Bars count from 1. For bar 3, round 1 and 16 steps at 2 per beat, the start is 2 * 4
            // + 16 / 2 = beat 16. The cast keeps the half beat of an odd number of steps.
            for (var round = 0; round < track.Repeat; round++)
                AddNotes(track, (bar - 1) * BeatsPerBar + (double)round * steps.Count / track.StepsPerBeat);
        }

        steps.Clear();
    }

    private void AddNotes(Track part, double firstBeat)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            // A "-" is consumed by the note before it; one that follows a rest or opens the track
            // stays silent.
            if (steps[i] is "." or "-")
                continue;

            // "C4 - - ." is held for 3 steps.
            var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            var start = Seconds(firstBeat + (double)i / part.StepsPerBeat);
            // Both ends are swung before subtracting, so a note ends where the next step starts.
            // Rounding removes the tiny differences between start times that would make equal
            // tones unequal.
            var length = Math.Round(Seconds(firstBeat + (double)(i + held) / part.StepsPerBeat) - start, 4);
            var volume = part.Volume * (steps[i].EndsWith(',') ? SoftVolume : 1);
            // "C4+E4," is a soft chord and "C4>G4" a glide. Without ">" the first and last parts
            // are the same, so the pitch stands still.
            foreach (var glide in steps[i].TrimEnd(',').Split('+').Select(note => note.Split('>')))
                notes.Add(new(new(part.Instrument, Pitch(glide[0]), Pitch(glide[^1]), length), start, volume, part.Pan));
        }
    }

    // Swing stretches the first half of every beat and shortens the second by as much.
    private double Seconds(double beat) => (beat + swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * BeatLength;

    private static double Pitch(string note)
    {
        if (NoteName().Match(note) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{note}' is not a note");

        var accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The position in the string is the number of semitones above C, with blanks for the black
        // keys. A4 gives 9 and so 440 Hz; Bb3 gives 10 and about 233 Hz.
        var aboveC = "C D EF G A B".IndexOf(parts[1].Value, StringComparison.Ordinal) + accidental;
        return 440 * Math.Pow(2, (aboveC - 9) / 12.0 + Number(parts[3].Value) - 4);
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("^([A-G])([#b]?)([0-9])$")]
    private static partial Regex NoteName();

    private sealed record Track(Instrument Instrument)
    {
        public float Volume { get; init; } = 1;
        public float Pan { get; init; }
        public int StepsPerBeat { get; init; } = 2;
        public double[] Entries { get; init; } = [1];
        public int Repeat { get; init; } = 1;
    }
}

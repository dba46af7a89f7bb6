namespace Tarnwick.Engine.Audio;

/// <summary>A played note: where it starts and how long it lasts, in steps of the score's grid.</summary>
public readonly record struct Note(int Step, int Midi, int Steps, float Gain)
{
    public float Hz => 440 * MathF.Pow(2, (Midi - 69) / 12f);
}

/// <summary>A recipe as the score plays it; <c>Transpose</c> moves its notes by semitones.</summary>
public sealed record Instrument(string Name, Recipe Recipe, float GainDb, float Pan, float Send, int Transpose = 0);

/// <summary>Bars of notes for some of the instruments, all of one length.</summary>
public sealed record Pattern(string Name, int Steps, IReadOnlyDictionary<string, List<Note>> Lines);

/// <summary>
/// A piece of music: patterns strung into sections, sections into a form that loops from its end back to its start.
/// </summary>
public sealed class Score
{
    public required string Name { get; init; }
    public required string File { get; init; }
    public float Tempo { get; init; }
    public int StepsPerBeat { get; init; }
    public float ReverbMix { get; init; }
    public float ReverbSize { get; init; }
    public required IReadOnlyDictionary<string, Instrument> Instruments { get; init; }
    public required IReadOnlyDictionary<string, Pattern> Patterns { get; init; }
    public required IReadOnlyDictionary<string, List<string>> Sections { get; init; }
    public required IReadOnlyList<string> Form { get; init; }

    public float StepSeconds => 60f / Tempo / StepsPerBeat;

    public IEnumerable<Pattern> Played => Form.SelectMany(s => Sections[s]).Select(p => Patterns[p]);

    public int TotalSteps => Played.Sum(p => p.Steps);

    /// <summary>Seconds before the piece comes round again.</summary>
    public float Length => TotalSteps * StepSeconds;

    /// <summary>Every note in play order, placed on the whole piece's grid.</summary>
    public IEnumerable<(Instrument Instrument, Note Note)> Events()
    {
        int offset = 0;
        foreach (var pattern in Played)
        {
            foreach (var (name, notes) in pattern.Lines)
                foreach (var n in notes)
                    yield return (Instruments[name], n with { Step = n.Step + offset });
            offset += pattern.Steps;
        }
    }
}

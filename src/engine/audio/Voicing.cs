namespace Tarnwick.Engine.Audio;

/// <summary>How one rendering of a recipe differs from another: a variant, or a note of an instrument.</summary>
readonly record struct Voicing(float Pitch, float Formant, float TimeScale, ulong Seed, float? NoteHz = null, float? NoteLength = null);

namespace Tarnwick;

/// <summary>How long the next visual command waits for this one; a larger value waits longer.</summary>
public enum CommandWaitRate { Short = 0, Normal = 1, Long = 2, Wait = 3 }

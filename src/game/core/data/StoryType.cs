namespace Tarnwick;

/// <summary>Which of a hero's story lists a camp story joins once it becomes available.</summary>
public enum StoryType { Queue = 0, Item = 1, Dead = 2 }

namespace Tarnwick;

public enum CampState { NewDay = 0, Talk = 1, GameOver = 2 }

/// <summary>What the bubble over a survivor says; the values are the bubble's picture numbers.</summary>
public enum CampSymbolType { Talk = 0, Food = 1, Angry = 2, Die = 3, Starve = 4, HasStory = 5 }

/// <summary>What a camp figure is doing: resting, eating, going hungry, or dead of hunger.</summary>
public enum CampPose { Camp, Eat, Hungry, Dead }

/// <summary>How pending pips of the camp are drawn: a blow about to land, or the day's hunger.</summary>
public enum CampPipStyle { Break, Hungry }

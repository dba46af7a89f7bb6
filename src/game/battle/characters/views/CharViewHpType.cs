namespace Tarnwick;

/// <summary>How pending pips are drawn: about to break, about to be taken by a holding zombie, lost to hunger.</summary>
public enum CharViewHpType { Break = 0, Bind = 1, Hungry = 2 }

/// <summary>The "Status" of one pip's animator.</summary>
public enum HpPipStatus { Idle = 0, Break = 1, None = 2, PreBreak = 3, Heal = 4, Hungry = 5 }

using System.Numerics;

namespace Tarnwick;

public enum CharacterPose { Normal, Done, Dead, Binding, ReadyToAttack, Walk }

public enum OutlineKind { None, Camp, Binding, Selected, Interactive }

/// <summary>Pending pips break (a blow about to land) or bind (what the holding zombie will take).</summary>
public enum PipStyle { Break, Bind }

public enum CharacterIcon { Bomb, Neutral, NoBullet, HardToMove }

/// <summary>A unit's steady look: what it shows between actions.</summary>
public readonly record struct CharacterLook(CharacterPose pose, bool grey, OutlineKind outline, bool flip, bool shadow = true);

/// <summary>The health pips: health, how many are pending in which style, and whether to show them even when full.</summary>
public readonly record struct HpPips(int hp, int pending, PipStyle style, bool force);

/// <summary>The drawn unit. The rules tell it what to show; how it shows it is its own affair.</summary>
public interface ICharacterView
{
    void Init(CharacterData data, int skin);
    void ShowLook(CharacterLook look);
    void ShowPips(HpPips pips);
    void HidePips();
    void SetIcon(CharacterIcon icon, bool shown);
    void SetSorting(string sortingLayer, int order);
    void SetInWater(bool inWater);
    void SetSilhouette(bool on);
    /// <summary>Back in full view after an escape or a fade.</summary>
    void SetOpaque();
    void ShowGone();
    /// <summary>Off with the silhouette, pips, shadow and icons: only the picture is left to fade.</summary>
    void HideAllButPicture();
    void PlayVoice(string clip);
    void SetTrigger(string trigger);
    void HintBob(bool on);
    /// <summary>The picture's opacity, for fading in on arrival and out on escape.</summary>
    float alpha { get; set; }
    /// <summary>Where the picture sits relative to the unit, for shakes and lunges.</summary>
    Vector2 offset { get; set; }
}

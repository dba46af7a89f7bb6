namespace Tarnwick;

/// <summary>What the units of a battle ask of the stage they stand in.</summary>
public interface IBattleStage
{
    MapTileController? mapTileCtrl { get; }
    CampGroupList campGroups { get; }
    /// <summary>Sounds, effects, stories and records that the rules set off but do not own.</summary>
    IBattleFeedback feedback { get; }
}

namespace Tarnwick;

/// <summary>What the units of a battle ask of the stage they stand in.</summary>
public interface IBattleStage
{
    MapTileController? mapTileCtrl { get; }
    CampGroupList campGroups { get; }
    /// <summary>Stories, records and behaviours that the rules set off but do not own.</summary>
    IBattleFeedback feedback { get; }
    /// <summary>The run's effects, camera and sound; a stage uses those of the application root.</summary>
    EffectController? effectCtrl => MainController.instance?.effectCtrl;
    CameraController? camCtrl => MainController.instance?.camCtrl;
    AudioController? audioCtrl => MainController.instance?.audioCtrl;
}

/*
 * Builds the effect, symbol and camera controllers under the main controller's transform and
 * stores each in its field, then registers builders for the character view and four icons; without
 * a resource controller those registrations are skipped and the rest still happens.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>What the first scene holds for drawing battles: effects, grid symbols and the camera rig.</summary>
public static class BattlePresentationSetup
{
    public static void Build(MainController main, Camera camera)
    {
        main.effectCtrl = EffectTemplates.Build(main.transform);
        main.symbolCtrl = SymbolTemplates.Build(main.transform);
        main.camCtrl = CameraSetup.Build(camera, main.transform);
        main.resourceCtrl?.defaultGRB.Register(DefaultGRB.CharacterView, CharacterViewTemplate.Build);
        foreach (var icon in new[] { DefaultGRB.CharViewBomb, DefaultGRB.CharViewNpc, DefaultGRB.CharViewNoBullet, DefaultGRB.CharViewHardToMove })
            main.resourceCtrl?.defaultGRB.Register(icon, parent => CharacterViewTemplate.BuildIcon(icon, parent).sceneObject);
    }
}

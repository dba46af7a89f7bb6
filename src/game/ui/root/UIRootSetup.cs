using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The main canvas of the "Main" scene with the root's three full-screen images.</summary>
public static class UIRootSetup
{
    public static readonly Color ZombieTurnTint = new(0.35f, 0.02f, 0.02f, 0.35f);
    public static readonly Color ZombieAttackTint = new(0.8f, 0.05f, 0.05f, 0.45f);

    public static UIRootControlller Build(AudioController? audio)
    {
        var canvas = UIBuild.Canvas("MainCanvas", sortingOrder: 10);
        var turn = Overlay("UIZombieTurn", canvas, ZombieTurnTint with { a = 0 });
        var attack = Overlay("UIZombieAttack", canvas, ZombieAttackTint with { a = 0 });
        var background = Overlay("UIBackground", canvas, Color.Black);
        // While it covers the game, nothing behind it may be clicked.
        background.raycastTarget = true;
        var root = canvas.sceneObject.AddComponent<UIRootControlller>();
        root.rootCanvas = canvas;
        root.audioCtrl = audio;
        root.uiZombieTurn = turn;
        root.uiZombieAttack = attack;
        root.uiBackgound = background;
        return root;
    }

    /// <summary>Starts switched off; an overlay only tints, and clicks pass through it.</summary>
    static Image Overlay(string name, Canvas canvas, Color color)
    {
        var image = UIBuild.Image(name, canvas, color: color);
        image.raycastTarget = false;
        image.enabled = false;
        return image;
    }
}

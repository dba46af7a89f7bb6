using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Digits in the world, drawn by sprite renderers, units first; digits beyond the renderers are dropped.</summary>
public sealed class SpriteNumber : Component
{
    /// <summary>The sprites of the digits 0 to 9.</summary>
    public Sprite?[] numbers = new Sprite?[10];
    public List<SpriteRenderer> views = [];

    public void SetNum(int num)
    {
        int rest = Math.Max(0, num);
        foreach (var view in views)
        {
            view.sprite = numbers[rest % 10];
            rest /= 10;
        }
    }

    public void SetColor(Color color)
    {
        foreach (var view in views) view.color = color;
    }

    public void Hide() => sceneObject.SetActive(false);
}

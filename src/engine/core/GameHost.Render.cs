namespace Tarnwick.Engine;

public sealed partial class GameHost
{
    readonly List<IDrawPass> drawPasses = [];
    readonly List<IDrawPass> drawing = [];

    public void AddDrawPass(IDrawPass pass)
    {
        drawPasses.Add(pass);
        drawPasses.Sort((a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
    }

    public void RemoveDrawPass(IDrawPass pass) => drawPasses.Remove(pass);

    /// <summary>The passes in draw order, so that a scene can tell whether the world is drawn already.</summary>
    public IReadOnlyList<IDrawPass> DrawPasses => drawPasses;

    /// <summary>Fills the list with this frame's picture. Nothing is drawn while paused by minimising.</summary>
    public void Render(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        // A pass may add or remove passes while it draws; the copy is kept, as this runs every frame.
        drawing.AddRange(drawPasses);
        try
        {
            foreach (var pass in drawing)
            {
                try { pass.Draw(list, Screen); }
                catch (Exception e) { Log.Exception(e, $"{pass.GetType().Name}.Draw"); }
            }
        }
        finally { drawing.Clear(); }
    }
}

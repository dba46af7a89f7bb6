namespace Tarnwick.Engine;

/// <summary>
/// Something that draws with the immediate-mode GUI once a frame, after the late updates. Lower depths are drawn
/// later, over the others. Register with <see cref="ImmediateGuiSystem.Add"/>.
/// </summary>
public interface IImmediateGui
{
    int guiDepth { get; }
    void OnGui(Gui gui);
}

namespace Tarnwick;

/// <summary>A camera that the keys scroll; the root's debug page sets how fast.</summary>
public interface IKeyScrollSpeed
{
    float keyScrollSpeed { get; set; }
}

namespace Tarnwick;

/// <summary>Something a behaviour can aim at: a unit or a bare tile.</summary>
public interface ITraceable
{
    MapInteractiveTile? tile { get; }
    bool canTrace { get; }
}

namespace Tarnwick;

/// <summary>What an item card shows: the item's name, the name of its icon and its description.</summary>
public interface IUINewItemViewModel
{
    string title { get; }
    string icon { get; }
    string desc { get; }
}

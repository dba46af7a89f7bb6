using System.Collections;

namespace Tarnwick;

/// <summary>The item card and pop-up as the stories use them.</summary>
public interface IStoryItemCards
{
    /// <summary>Shows the card of an item over the dialogue, until freed.</summary>
    void ShowForDialog(CollectionType type);
    void FreeForDiglog();
    /// <summary>The new-item pop-up for the items, after a delay; ends when the player has closed it.</summary>
    IEnumerator PlayNewItemProcess(List<CollectionType> items, float delay);
}

/// <summary>The announcement of a place newly marked on the world map.</summary>
public interface IStoryMapPoint
{
    /// <summary>Shows the place's title; <paramref name="onClose"/> is called when it closes, also on failure.</summary>
    void Show(string title, Action onClose);
}

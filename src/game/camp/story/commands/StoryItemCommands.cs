using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Shows an item's card over the dialogue while it is talked about.</summary>
public sealed class ShowUINewItem : Command
{
    public CollectionType showCollectionType;

    public override void OnEnter()
    {
        StoryGame.UIRoot?.storyItemCards?.ShowForDialog(showCollectionType);
        Continue();
    }

    public override string GetSummary() => showCollectionType.ToString();
}

/// <summary>Takes the item card shown for the dialogue away.</summary>
public sealed class FreeUINewItem : Command
{
    public override void OnEnter()
    {
        StoryGame.UIRoot?.storyItemCards?.FreeForDiglog();
        Continue();
    }
}

/// <summary>Hands the party an item: the pop-up first, then one more of it in the player's record.</summary>
public sealed class GetNewItem : Command
{
    public const float PopupDelay = 0.2f;

    public CollectionType getItemType;

    public override void OnEnter()
    {
        if (StoryGame.Save is null)
        {
            Continue();
            return;
        }
        StartRoutine(Give());
    }

    IEnumerator Give()
    {
        if (StoryGame.UIRoot?.storyItemCards is { } cards) yield return cards.PlayNewItemProcess([getItemType], PopupDelay);
        StoryGame.Save?.playerInfo.AddOwnCollections(getItemType, 1);
        Continue();
    }

    public override string GetSummary() => getItemType.ToString();
}

/*
 * Maps each screen's name to the method that builds it, so a view can be made from a string alone.
 * The values are method references, so nothing is built until a caller invokes an entry with a
 * parent transform, and each call builds anew.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The screen templates built in code, by the resource name each is registered under. Whoever owns the resource
/// registry registers every entry; views are built under the parent given.
/// </summary>
public static class ScreenTemplates
{
    /// <summary>
    /// Filled once, when the type is initialized. The indexer form lets a later entry with an equal
    /// name replace an earlier one silently, where Add would throw, so the names must differ.
    /// UINewItemTemplate.Build, for example, sits under "UINewItem", the name UINewItemController
    /// passes to CreateView.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Transform, SceneObject>> All =
        new Dictionary<string, Func<Transform, SceneObject>>
        {
            [UINotificationTemplate.Name] = UINotificationTemplate.Build,
            [UIOwnCoinTemplate.Name] = UIOwnCoinTemplate.Build,
            [UIMainMenuTemplate.Name] = UIMainMenuTemplate.Build,
            [UIOptionTemplate.Name] = UIOptionTemplate.Build,
            [UILanguageTemplate.Name] = UILanguageTemplate.Build,
            [UIResolutionTemplate.Name] = UIResolutionTemplate.Build,
            [UIDifficultTemplate.Name] = UIDifficultTemplate.Build,
            [UIStoreTemplate.Name] = UIStoreTemplate.Build,
            [UISaveGameTemplate.Name] = UISaveGameTemplate.Build,
            [UIMapTemplate.Name] = UIMapTemplate.Build,
            [UICampMenuTemplate.Name] = UICampMenuTemplate.Build,
            [UITalkTemplate.Name] = UITalkTemplate.Build,
            [UICreditTemplate.Name] = UICreditTemplate.Build,
            [UITeamTemplate.Name] = UITeamTemplate.Build,
            [UINewMapPointTemplate.Name] = UINewMapPointTemplate.Build,
            [UIStageMenuTemplate.Name] = UIStageMenuTemplate.Build,
            [UIStageNotificationTemplate.Name] = UIStageNotificationTemplate.Build,
            [UINewItemTemplate.Name] = UINewItemTemplate.Build,
            [UINewCharacterTemplate.Name] = UINewCharacterTemplate.Build,
            [UIInventoryTemplate.Name] = UIInventoryTemplate.Build,
            [UITutorialTemplate.Name] = UITutorialTemplate.Build,
        };
}

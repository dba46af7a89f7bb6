/*
 * Names the object tags as constants, which can also be used in case labels and attributes, and
 * gathers them in All for code that has to go through them.
 */
namespace Tarnwick;

public static class SRTags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string Camp_Hero = "Camp_Hero";
    public const string Camp_Enemy = "Camp_Enemy";
    public const string Camp_Npc = "Camp_Npc";
    public const string Camp_Item = "Camp_Item";
    public const string DieStoryFlowchat = "DieStoryFlowchat";

    /// <summary>
    /// Filled by hand: a constant added above is missing here until it is listed too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Untagged, Respawn, Finish, EditorOnly, MainCamera, Player, GameController, Camp_Hero, Camp_Enemy, Camp_Npc, Camp_Item, DieStoryFlowchat];
}

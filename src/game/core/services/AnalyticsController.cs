/*
 * Turns moments of play into analytics events and hands them to the analytics service of the
 * current host. Stage start, completion and failure use the service's level calls; undos, rate-us
 * prompts and camp days go out as custom events with a name and, where there is data, a
 * dictionary. The camp events read the player record and are dropped when there is none.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The game's analytics events: the service's standard ones for stages, and its own for undos, rate-us and camp days.</summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    public SaveManager? saveManager;
    IAnalyticsService? service;

    /// <summary>
    /// Fetched on first use, so an event sent before Init still finds a service. OutsideServices
    /// keeps one per host, so Init gets the same object unless the host's analytics were replaced
    /// in between.
    /// </summary>
    IAnalyticsService Service => service ??= OutsideServices.For(host).Analytics(host);

    public void Init()
    {
        Log.Info("[Analytics] Init");
        saveManager = MainController.instance?.saveManager;
        service = OutsideServices.For(host).Analytics(host);
    }

    public void SendFirstInteraction(string actionId)
    {
        Log.Info("[Analytics] FirstInteraction");
        Service.FirstInteraction(actionId);
    }

    public void SendStageStart(string stageName)
    {
        Log.Info("[Analytics] SendStageStart: " + stageName);
        Service.LevelStart(stageName);
    }

    public void SendStageComplete(string stageName)
    {
        Log.Info("[Analytics] SendStageComplete: " + stageName);
        Service.LevelComplete(stageName);
    }

    public void SendStageFail(string stageName)
    {
        Log.Info("[Analytics] SendStageFail: " + stageName);
        Service.LevelFail(stageName);
    }

    public void SendUndoLastRound(string stageName) => SendStageEvent("UndoLastRound", stageName);
    public void SendUndoThisRound(string stageName) => SendStageEvent("UndoThisRound", stageName);

    void SendStageEvent(string eventName, string stageName)
    {
        Log.Info($"[Analytics] Send{eventName}: " + stageName);
        Service.CustomEvent(eventName, new Dictionary<string, object> { ["stageName"] = stageName });
    }

    public void SendRateUsStart()
    {
        Log.Info("[Analytics] SendRateUsStart");
        Service.CustomEvent("RateUsStart", null);
    }

    public void SendRateUsResult(bool isConfirm)
    {
        Log.Info("[Analytics] SendRateUsResult: " + (isConfirm ? "True" : "False"));
        Service.CustomEvent("RateUsResult", new Dictionary<string, object> { ["isConfirm"] = isConfirm });
    }

    public void SendRateUsOnCompleteStart()
    {
        Log.Info("[Analytics] SendRateUsOnCompleteStart");
        Service.CustomEvent("RateUsOnComStart", null);
    }

    public void SendRateUsOnCompleteResult(bool isConfirm)
    {
        Log.Info("[Analytics] SendRateUsOnCompleteResult: " + (isConfirm ? "True" : "False"));
        Service.CustomEvent("RateUsOnComResult", new Dictionary<string, object> { ["isConfirm"] = isConfirm });
    }

    public void SendCampStart() => SendCampEvent("CaS");
    public void SendCampEnd() => SendCampEvent("CaE");

    /// <summary>The camp's day as the player record has it, named after the stage completed last.</summary>
    public void SendCampEvent(string eventName)
    {
        var player = (saveManager ?? MainController.instance?.saveManager)?.playerInfo;
        if (player == null) return;
        // The dead are filtered out first, so HUNG cannot exceed LIFE: of 5 characters with 2 dead
        // and 1 of the living hungry, LIFE is 3 and HUNG is 1.
        var living = player.characters.Values.Where(c => !c.isDie).ToArray();
        // The stage is part of the event name, "CaS_" plus lastCompleteStage for a camp start, so
        // different stages make different events. TIME leaves out seconds still in the options'
        // cache, which UpdatePlayingTimeToPlayerInfo has not moved yet.
        Service.CustomEvent(eventName + "_" + player.lastCompleteStage, new Dictionary<string, object>
        {
            ["PRO"] = player.stageProgression,
            ["DAY"] = player.survivalDay,
            ["LIFE"] = living.Length,
            ["HUNG"] = living.Count(c => c.isHungry),
            ["FOOD"] = player.GetFoodCount(),
            ["TIME"] = player.playingTime,
        });
    }
}

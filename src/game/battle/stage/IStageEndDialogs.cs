namespace Tarnwick;

/// <summary>The questions the end of a stage asks the player; the screens answer them.</summary>
public interface IStageEndDialogs
{
    /// <summary>Someone died this round: go on with the victory all the same?</summary>
    void ConfirmVictoryWithLoss(Action<bool> answer);
    /// <summary>The stage is lost: pay <paramref name="cost"/> (or a free use) to go back to the round's start, or replay.</summary>
    void OfferUndoLastRound(int cost, Func<bool> pay, Action<bool> answer);
}

namespace Tarnwick;

/// <summary>The stage as the behaviours of computer-controlled units see it.</summary>
public sealed partial class StageController : IAIStage
{
    public void AddCommand(ICommand command) => visualCmdInvoker?.AddCommand(command);

    public void OnAIActionFinish(CharacterAction action) => subject.OnAIActionFinish(action);

    StageWarningController? IAIStage.warningMapCtrl => warningMapCtrl;
}

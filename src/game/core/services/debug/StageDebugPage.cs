using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The running stage's page, under the stage's own name: end it either way, or re-read its action snapshot.</summary>
public sealed class StageDebugPage(StageController stage) : IDebugDrawable
{
    public string tab => stage.stageName;

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        if (gui.Button("WIN"))
        {
            stage.Win();
            return true;
        }
        if (gui.Button("Lose"))
        {
            stage.Lose();
            return true;
        }
        if (!gui.Button("Reload SaveFile To CurresntAction")) return false;
        stage.progressCtrl.ReloadSaveFileToCurresntAction();
        return true;
    }
}

/*
 * Lets a tester replay camp stories from the overlay. Each draw makes sure a flowchart of the
 * current story controller is selected, then lists the flowcharts and, below them, the selected
 * one's blocks. A clicked block is started as a camp routine, and returning true lets the window
 * close before it runs. The selection and scroll positions live in the fields between draws.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The camp's page: offer every story that is due again, or run any block of any hero's flowchart on its own; the
/// overlay comes back when the block ends.
/// </summary>
public sealed class CampDebugPage(CampController camp) : IDebugDrawable
{
    const int FlowchartsPerRow = 4;

    public Vector2 flowchartScrollView, blockScrollView;
    public List<Block> tempBlocks = [];
    public Flowchart? selectedFlowchart;
    public string selectedBlockName = "";

    public string tab => "CampCtrl";

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        if (gui.Button("Reset Story And TalkSymbol"))
        {
            ResetStories();
            return true;
        }
        if (camp.storyCtrl is not { flowcharts.Count: > 0 } stories) return false;
        // A selection that is no longer in the list is replaced by the first flowchart, so blocks
        // of a story that is gone cannot be run.
        if (selectedFlowchart == null || !stories.flowcharts.Contains(selectedFlowchart)) Select(stories.flowcharts[0]);
        var before = gui.color;
        flowchartScrollView = gui.BeginScrollView(flowchartScrollView, 110);
        // Nine flowcharts give rows starting at 0, 4 and 8, the last with a single button.
        for (int i = 0; i < stories.flowcharts.Count; i += FlowchartsPerRow)
        {
            gui.BeginHorizontal();
            foreach (var flowchart in stories.flowcharts.Skip(i).Take(FlowchartsPerRow))
            {
                gui.color = flowchart == selectedFlowchart ? before * Gui.Yellow : before;
                if (gui.Button(flowchart.name, 290)) Select(flowchart);
            }
            gui.color = before;
            gui.EndHorizontal();
        }
        gui.EndScrollView();

        // The click is only remembered inside the loop and acted on below, so the colour is
        // restored and the scroll view ended before the method returns.
        Block? chosen = null;
        blockScrollView = gui.BeginScrollView(blockScrollView, 380);
        foreach (var block in tempBlocks)
        {
            gui.color = block.name == selectedBlockName ? before * Gui.Yellow : before;
            if (gui.Button(block.name)) chosen = block;
        }
        gui.color = before;
        gui.EndScrollView();
        if (chosen == null || selectedFlowchart == null) return false;
        selectedBlockName = chosen.name;
        camp.StartRoutine(RunBlock(selectedFlowchart, chosen));
        return true;
    }

    /// <summary>From the next frame, once the window is closed, so a block that ends at once can still reopen it.</summary>
    static IEnumerator RunBlock(Flowchart flowchart, Block block)
    {
        yield return null;
        flowchart.ExecuteBlock(block, onComplete: () => MainController.instance?.debugTool?.ShowWindow());
    }

    void Select(Flowchart flowchart)
    {
        selectedFlowchart = flowchart;
        // A copy taken at selection time; blocks added to the flowchart later show up only after
        // it is selected again.
        tempBlocks = [.. flowchart.Blocks];
        selectedBlockName = "";
    }

    void ResetStories()
    {
        if (camp.storyCtrl is not { } stories) return;
        foreach (var figure in camp.campCharacters)
        {
            stories.AddStorys(figure);
            stories.ResetTalkSymobl(figure, 0.4f);
        }
    }
}

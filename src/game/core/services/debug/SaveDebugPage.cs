using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The save manager's page: every record and snapshot as editable JSON, the check points, heroes and items as
/// switches. Edited text that is not the record's JSON is logged and changes nothing.
/// </summary>
public sealed partial class SaveDebugPage(SaveManager saveManager) : IDebugDrawable
{
    /// <summary>Longest piece of text one edit area holds.</summary>
    public const int PieceLength = 16382;
    static readonly string[] Pages = ["Infos", "ActProgress", "CheckPoint", "Heros", "Items"];

    public Vector2 scrollViewPos;
    public bool isSaveInfo;
    public bool isLoadFile;
    public int page;
    public int pageMax = Pages.Length;
    public readonly List<Vector2> showInfoViews = [];
    public List<string> showInfos = [""];

    public string tab => "Save";

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        var before = gui.color;
        gui.BeginHorizontal();
        if (gui.Button("Reset All Infos")) ResetAllInfos();
        isSaveInfo = gui.Toggle(isSaveInfo, "isSaveInfo");
        isLoadFile = gui.Toggle(isLoadFile, "isLoadFile");
        gui.EndHorizontal();
        page = gui.Tabs(page, Pages, pageMax);
        gui.color = before;
        switch (page)
        {
            case 0: DrawInfos(gui); DrawEditAreas(gui); break;
            case 1: DrawProgress(gui); DrawEditAreas(gui); break;
            case 2: DrawCheckPoints(gui); break;
            case 3: DrawHeroes(gui); break;
            case 4: DrawItems(gui); break;
        }
        gui.color = before;
        return false;
    }

    void ResetAllInfos()
    {
        saveManager.DeleteAllInfos();
        for (int i = 0; i < SaveManager.SAVE_SLOT_COUNT; i++) saveManager.DeletePlayerInfoFromFile(i);
        saveManager.ReloadAllInfos();
    }

    /// <summary>Texts longer than one area holds are cut into pieces, each in its own area.</summary>
    public void ShowText(string text)
    {
        showInfos = [];
        for (int at = 0; at < text.Length; at += PieceLength) showInfos.Add(text.Substring(at, Math.Min(PieceLength, text.Length - at)));
        if (showInfos.Count == 0) showInfos.Add("");
    }

    public string EditedText => string.Concat(showInfos);

    void DrawEditAreas(Gui gui)
    {
        while (showInfoViews.Count < showInfos.Count) showInfoViews.Add(Vector2.Zero);
        scrollViewPos = gui.BeginScrollView(scrollViewPos, 440);
        for (int i = 0; i < showInfos.Count; i++)
        {
            int lines = Math.Clamp(showInfos[i].Count(c => c == '\n') + 2, 4, 400);
            showInfos[i] = gui.TextArea(showInfos[i], lines * gui.LineHeight + 8);
        }
        gui.EndScrollView();
    }
}

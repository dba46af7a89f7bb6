using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One place in the team: a hero's face with the mark that takes them out, or free.</summary>
public sealed class UITeamExplorerView : Component
{
    public UIButton? btnRoot;
    public Image? avatar;
    public SceneObject? btnSub;
    public string characterKey = "";
    public Action<UITeamExplorerView>? onClick;

    public bool IsFree => characterKey.Length == 0;

    public void Set(string key)
    {
        characterKey = key;
        bool filled = key.Length > 0;
        if (avatar != null)
        {
            avatar.enabled = filled;
            if (filled && Enum.TryParse<CharacterDataKey>(key, out var hero)) avatar.sprite = UIKitSprites.Get(HeroFaces.FaceOf(hero));
        }
        btnSub?.SetActive(filled);
    }
}

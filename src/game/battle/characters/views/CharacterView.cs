using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The look of one unit: its animated picture, a silhouette that shows it through whatever stands in front, a
/// shadow, status icons and health pips. Colours and outlines are kept per renderer, so units sharing frames still
/// look their own; poses go through the animator's parameters.
/// </summary>
public sealed partial class CharacterView : Component
{
    public const string aniStatusKey = "AniStatus", aniMindKey = "Mind", aniSkinKey = "Skin";
    public const string SortingCharacter = "MapCharacter", SortingSilhouette = "MapSilhouette";
    public static readonly Color DefaultOutlineColor = new(0.1f, 0, 0.1f, 1);
    public static readonly Color SelectedColor = Color.White;
    public static readonly Color BindingColor = new(0.85f, 0, 0, 1);
    public static readonly Color InteractiveColor = new(0.27f, 0.7f, 0.27f, 1);
    public static readonly Color GreyColor = new(0.5f, 0.5f, 0.5f, 1);

    public Animator? animator;
    public SpriteRenderer? characterRender, silhouetteRender;
    public ContactShadow? shadowRender;
    public CharacterViewHp? viewHp;
    /// <summary>The camp's outline colour, set when the view is made.</summary>
    public Color outlineColor = Color.Black;
    public Vector2 originCharRenderPos;
    public SpriteRenderer? bombIcon, npcIcon, noBulletIcon, hardToMoveIcon;
    public float originNPCIconY = 0.75f;
    public int skin;
    public bool hasSilhouetteOutline = true;

    // What a shader would read from the renderers' property blocks.
    public Color tintColor { get; private set; } = Color.White;
    public bool outlineOn { get; private set; }
    public Color currentOutlineColor { get; private set; } = DefaultOutlineColor;
    public bool silhouetteOutlineOn { get; private set; }
    public Color silhouetteColor { get; private set; } = DefaultOutlineColor;
    public bool inWater { get; private set; }
    /// <summary>The stage's light where the figure stands, already cut to the share a figure takes.</summary>
    public Color lightTint { get; private set; } = Color.White;

    protected override void Awake()
    {
        if (characterRender != null) characterRender.sortingLayerName = SortingCharacter;
        if (silhouetteRender != null) silhouetteRender.sortingLayerName = SortingSilhouette;
    }

    /// <summary>Makes a view under a unit or camp figure and dresses it for the parent's camp.</summary>
    public static CharacterView CreateView(SceneObject parent, CharacterData characterData)
    {
        var made = MainController.instance?.resourceCtrl?.LoadDefaultResource<CharacterView>(DefaultGRB.CharacterView, parent.transform);
        var view = made ?? CharacterViewTemplate.Build(parent.transform).GetComponent<CharacterView>()!;
        view.Init(characterData, 0);
        if (view.characterRender != null) view.originCharRenderPos = view.characterRender.transform.localPosition;
        if (parent.tag != SRTags.Camp_Item) view.EnableOutline();
        view.SetPropertyBlockOutlineColor(DefaultOutlineColor, true);
        switch (parent.tag)
        {
            case SRTags.Camp_Hero: view.Dress(parent, SRLayers.MapHero.index, ConstValue.HERO_COLOR, true); break;
            case SRTags.Camp_Enemy:
                view.Dress(parent, SRLayers.MapEnemy.index, ConstValue.ENEMY_COLOR, true);
                CharacterViewTemplate.UseEnemyPips(view);
                break;
            case SRTags.Camp_Item: view.Dress(parent, SRLayers.MapItem.index, ConstValue.HERO_COLOR, false); break;
            case SRTags.Camp_Npc: view.Dress(parent, SRLayers.MapNpc.index, ConstValue.NPC_COLOR, true); break;
            default: view.outlineColor = DefaultOutlineColor; break;
        }
        view.SetPropertyBlockSilhouetteColor(view.outlineColor * new Color(0.5f, 0.5f, 0.5f, 0.5f));
        return view;
    }

    void Dress(SceneObject parent, int layer, Color campColor, bool silhouetteOutline)
    {
        SetLayers(parent, layer);
        outlineColor = campColor;
        hasSilhouetteOutline = silhouetteOutline;
        SetPropertyBlockOutlineColor(campColor, silhouetteOutline);
    }

    /// <summary>Takes the skin and the record's frames; the record names its frames by its avatar.</summary>
    public void Init(CharacterData characterData, int skinNumber)
    {
        skin = skinNumber;
        record = characterData;
        if (animator == null) return;
        var name = characterData.animatorCtrl != "" ? characterData.animatorCtrl : characterData.avatar;
        animator.controller = CharacterAnimators.For(BattleArt.Atlas(host), name, skin);
    }

    public void SetLayers(SceneObject view, int layer)
    {
        view.layer = layer;
        sceneObject.layer = layer;
        foreach (var r in new Renderer?[] { characterRender, silhouetteRender, shadowRender })
            if (r != null) r.sceneObject.layer = layer;
    }

    public void SetPropertyBlockColor(Color color)
    {
        tintColor = color;
        Apply();
    }

    public void SetPropertyBlockOutlineFlag(bool on)
    {
        outlineOn = on;
        Apply();
    }

    public void SetPropertyBlockOutlineColor(Color color, bool selected)
    {
        currentOutlineColor = color;
        silhouetteOutlineOn = selected;
        Apply();
    }

    public void SetPropertyBlockSilhouetteColor(Color color)
    {
        silhouetteColor = color;
        Apply();
    }

    public void SetLightTint(Color color)
    {
        if (color == lightTint) return;
        lightTint = color;
        Apply();
    }

    public void SetPropertyBlockInWater(bool on)
    {
        inWater = on;
        Apply();
    }

    public void EnableInSwamp() => SetPropertyBlockInWater(true);
    public void DisableInSwamp() => SetPropertyBlockInWater(false);
    public void EnableOutline() => SetPropertyBlockOutlineFlag(true);
    public void DisableOutline() => SetPropertyBlockOutlineFlag(false);

    public void SetOutlineSelected() => SetPropertyBlockOutlineColor(SelectedColor, true);
    public void SetOutlineBinding() => SetPropertyBlockOutlineColor(BindingColor, true);
    public void SetOutlingInteractive() => SetPropertyBlockOutlineColor(InteractiveColor, true);
    public void ResumeOutline() => SetPropertyBlockOutlineColor(outlineColor, hasSilhouetteOutline);

    public void SetActionColorDone() => SetPropertyBlockColor(GreyColor);
    public void SetActionColorDead() => SetPropertyBlockColor(GreyColor);
    public void ResumeActionColor() => SetPropertyBlockColor(Color.White);

    /// <summary>
    /// Grey tints become the grey look; the alpha of the picture is left alone, fades own it. The silhouette is the
    /// unit's ring in its outline colour, drawn above what covers the unit: where nothing does, it lies on the
    /// unit's own outline of the same colour and adds nothing.
    /// </summary>
    void Apply()
    {
        if (characterRender != null)
        {
            var look = SpriteLook.Normal;
            if (outlineOn) look |= SpriteLook.Outline;
            if (inWater) look |= SpriteLook.InWater;
            if (tintColor != Color.White) look |= SpriteLook.Grey;
            characterRender.look = look;
            characterRender.lookColor = currentOutlineColor;
            var shade = tintColor == Color.White ? Color.White : new Color(0.85f, 0.85f, 0.9f);
            characterRender.color = (shade * lightTint) with { a = characterRender.color.a };
        }
        if (silhouetteRender != null)
        {
            silhouetteRender.look = SpriteLook.Silhouette;
            silhouetteRender.lookColor = silhouetteOutlineOn ? currentOutlineColor with { a = 0.7f } : silhouetteColor with { a = 0 };
        }
    }

    /// <summary>The silhouette follows the frame the animator shows this frame.</summary>
    protected override void LateUpdate()
    {
        if (characterRender == null || silhouetteRender == null) return;
        var sprite = characterRender.sprite;
        silhouetteRender.sprite = sprite == null ? null : SpriteLooks.Ring(sprite);
        silhouetteRender.flipX = characterRender.flipX;
        silhouetteRender.transform.localPosition = characterRender.transform.localPosition;
        silhouetteRender.color = Color.White with { a = characterRender.color.a };
    }

    public void SetFlipX(bool flip)
    {
        if (characterRender != null) characterRender.flipX = flip;
        if (silhouetteRender != null) silhouetteRender.flipX = flip;
    }

    public void ShowShadow() => SetEnabled(shadowRender, true);
    public void HideShadow() => SetEnabled(shadowRender, false);
    public void DisableSilhouette() => SetEnabled(silhouetteRender, false);

    static void SetEnabled(Component? c, bool on)
    {
        if (c != null) c.enabled = on;
    }

    /// <summary>Lower rows in front: the picture takes the layer and order, its silhouette the same order.</summary>
    public void SetSortingLayerOrder(string layerName, int order)
    {
        if (characterRender != null) (characterRender.sortingLayerName, characterRender.sortingOrder) = (layerName, order);
        if (silhouetteRender != null) silhouetteRender.sortingOrder = order;
        if (shadowRender != null) shadowRender.sortingOrder = order;
    }

    public void ResetCharacterViewOriginPos()
    {
        if (characterRender != null) characterRender.transform.localPosition = originCharRenderPos;
    }
}

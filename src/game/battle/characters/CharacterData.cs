namespace Tarnwick;

/// <summary>
/// The authored record a unit is made from. Its name is its key; a hero's name is one of the
/// <see cref="CharacterDataKey"/> names, and saves refer to heroes by it.
/// </summary>
public sealed class CharacterData
{
    public string name = "";
    /// <summary>Sprite names of the unit's picture and shadow, and the name of its view's animation set.</summary>
    public string avatar = "";
    public string shadow = "";
    /// <summary>Camp given to a unit made from the record; in play the unit's own tag decides.</summary>
    public string tag = "";
    public string animatorCtrl = "";
    public int movablePoint = 3;
    public int attackRange = 1;
    public int attackMinRange;
    /// <summary>Drops the tiles at full range straight along an axis: a gun that cannot shoot down a corridor's end.</summary>
    public bool removeLimitAttRange;
    public int attackPower = 1;
    public int hpMax = 1;
    /// <summary>Still fights while a zombie holds it.</summary>
    public bool canCounterAttack;
    public AttackType attackType = AttackType.Slash;
    public int noiseRange;
    public string dieStoryBlockName = "";
    public List<string> voicesOnHit = [];
    public List<string> voicesOnDie = [];
    public List<string> voicesOnSelected = [];
    public InteractiveType interactiveType = InteractiveType.None;
    public SupportType supportType = SupportType.None;
    public OnDeadType onDeadType = OnDeadType.None;
    public bool neverHurt;
    public List<CharacterFlagType> flags = [];

    public string key => name;

    public bool IsDog() => name == nameof(CharacterDataKey.CharData_HeroDog);

    public bool TryGetCharacterDataKey(out CharacterDataKey dataKey) =>
        Enum.TryParse(name, false, out dataKey) && Enum.IsDefined(dataKey) && !int.TryParse(name, out _);

    public override string ToString() => name;
}

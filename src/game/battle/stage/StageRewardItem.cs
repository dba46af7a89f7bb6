using System.Globalization;
using ZarnUtil;

namespace Tarnwick;

/// <summary>One end-of-stage reward: so many of one collectable.</summary>
public sealed class StageRewardItem
{
    public CollectionType colleType = CollectionType.Can;
    public int count;

    public StageRewardItem() { }

    public StageRewardItem(CollectionType colleType, int count)
    {
        this.colleType = colleType;
        this.count = count;
    }

    /// <summary>"Can,2": a type's exact name, a comma, a whole number. Anything else throws, naming the text.</summary>
    public static StageRewardItem Parse(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 2)
            throw new FormatException($"reward '{text}' is not 'Type,count'");
        if (!parts[0].Trim().TryEnum(out CollectionType type))
            throw new FormatException($"reward '{text}': '{parts[0].Trim()}' is no CollectionType");
        if (!int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            throw new FormatException($"reward '{text}': '{parts[1].Trim()}' is not a whole number");
        return new StageRewardItem(type, count);
    }

    public override string ToString() => $"{colleType},{count}";
}

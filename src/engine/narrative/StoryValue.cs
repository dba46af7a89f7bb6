using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>A story variable's value: true or false, a number or a text, read from how it is written.</summary>
public readonly record struct StoryValue
{
    readonly object value;

    StoryValue(object value) => this.value = value;

    public static StoryValue Of(bool b) => new(b);
    public static StoryValue Of(double d) => new(d);
    public static StoryValue Of(string s) => new(s);

    public static StoryValue Parse(string? text)
    {
        text ??= "";
        if (text is "true" or "True") return Of(true);
        if (text is "false" or "False") return Of(false);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)) return Of(d);
        return Of(text);
    }

    public bool IsNumber => value is double;
    public bool AsBool => value is true || value is double d && d != 0;
    public double AsNumber => value is double d ? d : value is true ? 1 : 0;

    /// <summary>Numbers compare by size; anything else only as equal or not.</summary>
    public int? CompareTo(StoryValue other) =>
        IsNumber && other.IsNumber ? AsNumber.CompareTo(other.AsNumber) : Equals(value, other.value) ? 0 : null;

    public override string ToString() => value switch
    {
        bool b => b ? "true" : "false",
        double d => d.ToString(CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };
}

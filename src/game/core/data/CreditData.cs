namespace Tarnwick;

/// <summary>One card of the closing credits: a heading and its lines.</summary>
public sealed class CreditData
{
    public string title = "";
    public string[] contents = [];
}

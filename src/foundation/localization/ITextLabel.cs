namespace ZarnUtil;

/// <summary>Anything that shows one text, such as a UI label.</summary>
public interface ITextLabel
{
    string text { get; set; }
}

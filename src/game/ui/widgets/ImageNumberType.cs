namespace Tarnwick;

/// <summary>A set of digit sprites; the name is the prefix of its sprites, "imgNumber_7" and so on.</summary>
public enum ImageNumberType { imgNumber_, imgNumberSmall_, imgNumOutline_ }

namespace Tarnwick;

public sealed record SRScene(string name, int index);

/// <summary>A physics layer; used wherever a layer number is wanted.</summary>
public sealed record SRLayer(string name, int index)
{
    public static implicit operator int(SRLayer layer) => layer.index;
}

/// <summary>A sorting layer; a higher id draws in front.</summary>
public sealed record SRSortingLayer(string name, int id);

public sealed record SRInputAxis(string name);

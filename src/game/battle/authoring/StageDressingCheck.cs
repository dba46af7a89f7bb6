using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The stage's scenery and dressing fit together: the kit it names exists and binds, each prop, decal and lamp has
/// its place, and no prop blocks a cell a unit starts on. A blocking prop closes its cells as a '#' would.
/// </summary>
public static class StageDressingCheck
{
    public static StageMap MapWithProps(StageFile file)
    {
        var map = file.Map();
        foreach (var prop in file.props.Where(p => p.blocks))
            foreach (var cell in prop.Cells)
                if (map.cells.ContainsKey(cell)) map.cells[cell] = '#';
        return map;
    }

    public static IEnumerable<string> Faults(StageFile file, IDataFolder data)
    {
        if (file.scenery.Length == 0) yield return "the stage names no 'scenery' kit";
        else if (data.ReadText(SceneryKit.PathOf(file.scenery)) == null)
            yield return $"there is no scenery kit '{file.scenery}' ({SceneryKit.PathOf(file.scenery)})";
        foreach (var prop in file.props)
            if (prop.s.Length == 0 || prop.at.Count != 2) yield return $"a prop needs 's' and 'at: [x, y]' ({prop.s})";
        foreach (var decal in file.decals)
            if (decal.s.Length == 0 || decal.at.Count != 2) yield return $"a decal needs 's' and 'at: [x, y]' ({decal.s})";
        foreach (var lamp in file.lamps)
            if (lamp.at.Count != 2 || lamp.size.Count != 2 || lamp.head.Count is not (0 or 2))
                yield return "a lamp needs 'at: [x, y]', 'size: [w, h]' and perhaps 'head: [x, y]'";
        foreach (var band in file.sun)
            if (band.width <= 0) yield return $"a band of sun needs a 'width' above 0 (at {band.at})";
        var blocked = file.props.Where(p => p.blocks).SelectMany(p => p.Cells).ToHashSet();
        foreach (var unit in file.units)
            if (unit.cell is { } cell && blocked.Contains(cell))
                yield return $"{(unit.name.Length > 0 ? unit.name : $"unit {unit.key}")} stands at [{cell.x}, {cell.y}], where a prop blocks";
    }
}

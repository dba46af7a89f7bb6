/*
 * Lists the input axes once in All and gives each a named property that reads it by position, so
 * reordering the list changes what the names return.
 */
namespace Tarnwick;

public static class SRInput
{
    public static IReadOnlyList<SRInputAxis> All { get; } =
    [
        new("Horizontal"),
        new("Vertical"),
        new("Submit"),
        new("Cancel"),
        new("SwitchAction"),
    ];

    public static SRInputAxis Horizontal => All[0];
    public static SRInputAxis Vertical => All[1];
    public static SRInputAxis Submit => All[2];
    public static SRInputAxis Cancel => All[3];
    public static SRInputAxis SwitchAction => All[4];
}

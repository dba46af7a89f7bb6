/*
 * Pins the project's lists of scenes, layers, sorting layers, tags and input actions to fixed
 * counts, names and positions, so an entry added, dropped or moved fails a test. Layer masks are
 * found by reflection and compared with the layer indices.
 */
using System.Reflection;

namespace Tarnwick.Tests.Game;

public class ProjectListsTests
{
    [Fact]
    public void Scenes_are_in_build_order()
    {
        Assert.Equal(22, SRScenes.All.Count);
        Assert.Equal(("Main", 0), (SRScenes.Main.name, SRScenes.Main.index));
        Assert.Equal(("Stage_Credit", 21), (SRScenes.Stage_Credit.name, SRScenes.Stage_Credit.index));
        // A scene's index is also its place in the list, so All[index] gives the scene back.
        Assert.All(SRScenes.All, s => Assert.Equal(s, SRScenes.All[s.index]));
    }

    [Fact]
    public void Every_layer_has_its_mask_bit_and_All_leaves_the_sign_bit_clear()
    {
        Assert.Equal(19, SRLayers.All.Count);
        Assert.Equal(SRLayers.All.OrderBy(l => l.index), SRLayers.All);
        Assert.Equal("Ignore Raycast", SRLayers.Ignore_Raycast.name);
        foreach (var layer in SRLayers.All)
        {
            // The mask field bears the layer's name with blanks turned into underscores: "Ignore
            // Raycast" is looked up as Ignore_Raycast.
            var mask = typeof(SRLayerMask).GetField(layer.name.Replace(' ', '_'), BindingFlags.Public | BindingFlags.Static)!;
            Assert.Equal(1 << layer.index, (int)mask.GetValue(null)!);
        }
        // int.MinValue is the sign bit alone. Ignore is exactly that bit, so it shares none with
        // All.
        Assert.Equal(0, SRLayerMask.All & int.MinValue);
        Assert.Equal(int.MinValue, SRLayerMask.Ignore);
        Assert.Equal(1024, SRLayerMask.MapHero);
        // The assignment goes through the layer's conversion to int, which gives its index; 1 <<
        // 10 is the 1024 checked above.
        int heroLayer = SRLayers.MapHero;
        Assert.Equal(10, heroLayer);
    }

    [Fact]
    public void Sorting_layers_draw_back_to_front()
    {
        Assert.Equal(25, SRSortingLayers.All.Count);
        Assert.True(SRSortingLayers.MapCharacterDead.id < SRSortingLayers.MapCharacter.id);
        Assert.True(SRSortingLayers.MapCharacter.id < SRSortingLayers.MapSilhouette.id);
        Assert.Equal(SRSortingLayers.All.Count, SRSortingLayers.All.Select(l => l.id).Distinct().Count());
        Assert.Equal(["Default", "UI"], new[] { SRSortingLayers.Names[0], SRSortingLayers.Names[^1] });
    }

    [Fact]
    public void Tags_are_their_own_names()
    {
        Assert.Equal(12, SRTags.All.Count);
        Assert.Equal("Camp_Hero", SRTags.Camp_Hero);
        Assert.Equal("DieStoryFlowchat", SRTags.All[^1]);
        Assert.Equal(["Horizontal", "Vertical", "Submit", "Cancel", "SwitchAction"], SRInput.All.Select(a => a.name));
    }
}

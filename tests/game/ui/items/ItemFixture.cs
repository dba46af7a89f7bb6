/*
 * Shared set-up for the item screen tests. Callers create their ScreenHost first, then build the
 * tables and step the host to move a started routine along.
 */
using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.UI.Items;

/// <summary>The game's own item and character tables, a stage camera to hear clicks, and a runner for routines.</summary>
static class ItemFixture
{
    /// <summary>
    /// Has no behaviour of its own; a routine is started on a component, and this is that
    /// component.
    /// </summary>
    sealed class Runner : Component { }

    public static GoogleDataController Tables()
    {
        var tables = new SceneObject("Tables").AddComponent<GoogleDataController>();
        tables.Init();
        var content = new ContentFolder();
        // Asserting the load makes a broken table fail here, not later as a missing title.
        Assert.True(tables.collectionDB.LoadCsv(content.ReadText(GoogleDataController.CollectionsFile), "collections"));
        Assert.True(tables.uiNewCharDB.LoadCsv(content.ReadText(GoogleDataController.NewCharactersFile), "newchars"));
        return tables;
    }

    public static CameraController Camera() => new SceneObject("Cam").AddComponent<CameraController>();

    public static void Run(IEnumerator routine) => new SceneObject("Runner").AddComponent<Runner>().StartRoutine(routine);
}

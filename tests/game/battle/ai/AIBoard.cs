using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.AI;

/// <summary>A board from a picture with a stage around it that runs behaviours and keeps what they queued.</summary>
sealed class AIBoard : IAIStage
{
    public readonly Board board;
    public readonly List<ICommand> commands = [];
    public readonly List<CharacterAction> told = [];

    public AIBoard(string picture)
    {
        board = new Board(picture);
        AISharedBlackboardController.ResetSharedBlackboardKeys();
    }

    public MapTileController? mapTileCtrl => board.mapTileCtrl;
    public CampGroupList campGroups => board.campGroups;
    public IBattleFeedback feedback => board;
    public StageWarningController? warningMapCtrl { get; set; }

    public void AddCommand(ICommand command) => commands.Add(command);
    public void OnAIActionFinish(CharacterAction action) => told.Add(action);

    public CharacterBase this[char letter] => board[letter];
    public CharacterBase Unit(char letter, int nth) => board.Unit(letter, nth);
    public MapInteractiveTile Tile(int x, int y) => board.Tile(x, y);
    public string Render() => board.Render();

    public AIZombieBehaviour Zombie(char letter, int nth = 0) => (AIZombieBehaviour)board.Unit(letter, nth).aiExecuter!;

    public T Give<T>(char letter) where T : AIBehaviourBase, new()
    {
        var unit = board[letter];
        var behaviour = unit.AddComponent<T>();
        unit.aiExecuter = behaviour;
        return behaviour;
    }

    /// <summary>The enemies' round: every able zombie acts in roster order on the grid the earlier ones left.</summary>
    public void ZombieRound()
    {
        var zombies = campGroups.GetCampGroup(SRTags.Camp_Enemy)!.characters;
        foreach (var z in zombies.Where(z => z is { isValid: true, isDead: false, locationMapTile: not null }))
        {
            z.aiExecuter!.Init(this);
            z.aiExecuter.ExecuteAI();
            Assert.False(z.aiExecuter.IsAIExecuting(), "a zombie's turn ends within the call");
        }
        foreach (var z in zombies) z.aiExecuter?.StopAI();
    }

    /// <summary>One neutral unit's turn, stepping frames while it is busy; answers the seconds it took.</summary>
    public double Turn(char letter)
    {
        var ai = board[letter].aiExecuter!;
        ai.Init(this);
        ai.ExecuteAI();
        var started = board.host.Time.time;
        for (var frames = 0; ai.IsAIExecuting() && frames < 600; frames++) board.host.Step();
        Assert.False(ai.IsAIExecuting(), "the turn never ended");
        ai.StopAI();
        return board.host.Time.time - started;
    }
}

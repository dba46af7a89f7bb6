namespace Tarnwick;

/// <summary>The title menu as the application root drives it: shown on return to the title, freed when play begins.</summary>
public interface IMainMenuScreen
{
    void Show(MainController mainCtrl);
    void Free();
}

/// <summary>The difficulty choice, which a new game asks for before its first stage.</summary>
public interface IDifficultyScreen
{
    void Show(bool isNotiReload, bool isNeedConfirm, Action? onEnd);
}

/// <summary>The save slots, opened in save mode when a stage leads to the camp.</summary>
public interface ISaveSlotScreen
{
    void ShowSave(Action? onEnd);
}

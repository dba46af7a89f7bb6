namespace Tarnwick;

/// <summary>The title menu as the application root drives it: shown on return to the title, freed when play begins.</summary>
public interface IMainMenuScreen
{
    void Show();
    void Free();
}

using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class SaveManager
{
    /// <summary>Carries the heroes' fates out of a won stage; returns how many died. Nothing is saved here.</summary>
    public int UpdateCharactersByEndStage(ICompletedStage stage)
    {
        int deaths = 0;
        foreach (var hero in stage.GetHeroResults())
        {
            if (hero.isDead)
            {
                playerInfo.SetCharacterDie(hero.key);
                playerInfo.RemoveExplorer(hero.key);
                Log.Info("[SaveMgr] Update Character is Die: " + hero.key);
                deaths++;
            }
            else playerInfo.UpdateCharacterHp(hero.key, hero.hp, hero.hpMax);
        }
        return deaths;
    }
}

/*
 * Builds a starting state from the seed, saves it and restarts the game. Give picks one of four
 * kinds, Win records levels as won in order from the first, and Endow unlocks characters and fills
 * the wallet. Chance comes only from the dice passed in, so adding or moving a draw changes what a
 * seed leads to.
 */
using Morvane.Data;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>The progress that a monkey starts with, since none would get far into the game by itself.</summary>
internal static class Upbringing
{
    private const int Kinds = 4;
    private const int Fortune = 30_000;
    private const int CoinsToAGem = 50;
    private const int HeroesLessonLevel = 2;
    private const int AllLevels = GameConstant.numCampain * GameConstant.numLevel;

    /// <summary>Seeds take turns: a fresh install, a player just before the heroes lesson, and two who are far along.</summary>
    public static void Give(Driver game, int seed, RandomSource dice)
    {
        // The cast keeps negative seeds within 0 to 3: -1 gives 3.
        var kind = (uint)seed % Kinds;
        if (kind == 0)
        {
            return;
        }

        game.SkipLessons();
        if (kind == 1)
        {
            ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial_2);
            Win(HeroesLessonLevel, dice);
        }
        else
        {
            Win(kind == 2 ? dice.Range(GameConstant.numLevel, AllLevels) : AllLevels - 1, dice);
            // Sorted, so that the seed's choice does not hang on the order of the list.
            var roster = Hub.listElementDataCharacter.OrderBy(entry => entry.name).ToList();
            // Halving first keeps Abs from overflowing at int.MinValue. Seeds 2 and 3 both give 1
            // and so share a favourite.
            Endow(roster[Math.Abs(seed / 2) % roster.Count], dice);
        }

        Hub.SaveCollectionData();
        game.Restart();
    }

    private static void Win(int levels, RandomSource dice)
    {
        for (var level = 0; level < levels; level++)
        {
            (Hub.campainNameSelect, Hub.levelSelect) = ((CampainName)(level / GameConstant.numLevel), level % GameConstant.numLevel);
            var isFlawless = dice.Range(0, 2) == 0;
            // The number matches the count of true entries: 3 for a flawless win, otherwise 2.
            Hub.SetDataLevel(isFlawless ? 3 : 2, [true, isFlawless, true]);
        }
    }

    private static void Endow(ElementDataCharacter favourite, RandomSource dice)
    {
        // The favourite is unlocked without a draw, since it becomes the selected character below.
        foreach (var entry in Hub.listElementDataCharacter.Where(entry => entry == favourite || dice.Range(0, 2) == 0))
        {
            entry.unlockType = UnlockType.None;
        }

        var coins = dice.Range(0, Fortune);
        (Hub.m_UserEmpty.coins, Hub.m_UserEmpty.gems, Hub.m_UserEmpty.characterSelect) = (coins, coins / CoinsToAGem, favourite.name);
    }
}

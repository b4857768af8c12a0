namespace Morvane.Data;

/// <summary>The campaign enemies' stats.</summary>
public sealed class DataEnemy
{
    public List<DataEnemyElement> listDataEnemy = [];

    public DataEnemyElement? GetPrivateData(CharacterName nameID)
    {
        foreach (var enemy in listDataEnemy)
        {
            if (enemy.nameID == nameID)
            {
                return enemy;
            }
        }

        return null;
    }
}

/// <summary>One enemy's stats at level 0. Each level multiplies attack and health by their coefficients.</summary>
public sealed class DataEnemyElement
{
    public CharacterName nameID;
    public string name = "";
    public TypeEnemy typeEnemy;
    public GuardedFloat atk;
    public GuardedFloat coeATK;

    /// <summary>The seconds of rest after an attack.</summary>
    public GuardedFloat speedATK;
    public GuardedFloat rangeATK;
    public GuardedFloat hp;
    public GuardedFloat coeHP;
    public GuardedFloat speedMove;

    /// <summary>How many mana drops it leaves.</summary>
    public GuardedInt goldDrop;
}

/// <summary>The fighter stats and effects of every enemy and of the AI opponent.</summary>
public sealed class DataNPC
{
    public List<CharacterPrivateData> listDataPrivate = [];

    public CharacterPrivateData? GetPrivateData(CharacterName id) => listDataPrivate.Find(fighter => fighter.name == id);
}

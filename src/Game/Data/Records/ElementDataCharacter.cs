namespace Morvane.Data;

/// <summary>One fighter's entry in the player's collection.</summary>
public sealed class ElementDataCharacter
{
    public GuardedInt id;

    /// <summary>The fighter's strong form, by which it is selected and unlocked.</summary>
    public CharacterName name;
    public CharacterName normalFormName;
    public GuardedBool isTrialAds;
    public TranformState tranformState;
    public UnlockType unlockType;

    /// <summary>The price in coins or gems, or the number of videos needed.</summary>
    public GuardedFloat valueUnlock;
    public GuardedFloat numberWatchedAds;
    public GuardedFloat numberUsedSpin;
    public GuardedBool isUsedTrial;

    public bool IsOwned() => unlockType is UnlockType.None or UnlockType.UnlockIap;

    /// <summary>The form whose template the fighter enters a fight with.</summary>
    public CharacterName FirstTemplate() => tranformState == TranformState.TranformNewMode ? normalFormName : name;
}

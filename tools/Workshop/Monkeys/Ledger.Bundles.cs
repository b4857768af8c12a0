using Morvane.Data;
using Morvane.UI;

namespace Morvane.Workshop;

// A bundle's wallet holds what the menu's payout panels owed as it was stored. A restore pays from that wallet, so that of what they
// owe by then, only a rise since the bundle, or a debt run up after a panel settled, is still to be paid.
internal sealed partial class Ledger
{
    private readonly Dictionary<string, Bundled> bundles = [];

    // What each payout panel owed as the last frame ended.
    private readonly Dictionary<PayoutPanel, Owing> owing = [];

    private static PayoutPanel[] Debtors() => ObjectPooling.MainMenu is { } menu ? [menu.uIReward, menu.uIRewardSpiner] : [];

    private static Purse OwedBy(PayoutPanel panel) => Purse.Of(panel.valueGold, panel.valueGem);

    // The first time that a text is stored tells what it holds: a restore stores the same text again, after the fact.
    private void RememberBundle(string text)
    {
        var counted = new Dictionary<PayoutPanel, Owing>();
        foreach (var panel in Debtors())
        {
            counted[panel] = owing.GetValueOrDefault(panel) with { Owed = OwedBy(panel) };
        }

        bundles.TryAdd(text, new Bundled(Holdings.Now, counted));
    }

    /// <summary>Call at the end of every frame.</summary>
    private void FollowDebtors()
    {
        foreach (var panel in Debtors())
        {
            var (was, now) = (owing.GetValueOrDefault(panel), OwedBy(panel));
            owing[panel] = new Owing(was.Settled + (was.Owed != default && now == default ? 1 : 0), now);
        }
    }

    /// <summary>What the panels owe now that the bundle's wallet does not hold.</summary>
    private Purse OwedSince(Bundled bundle) => Purse.Sum(Debtors(), panel =>
        OwedBy(panel) - (bundle.Owing.TryGetValue(panel, out var then) && then.Settled == owing.GetValueOrDefault(panel).Settled
            ? then.Owed
            : default));

    /// <summary>The holdings as a bundle was stored, and what each panel owed then.</summary>
    private sealed record Bundled(Holdings Holdings, Dictionary<PayoutPanel, Owing> Owing);

    /// <param name="Settled">How many times the panel has been paid, so that a new debt is told from the one that a bundle holds.</param>
    private readonly record struct Owing(int Settled, Purse Owed);
}

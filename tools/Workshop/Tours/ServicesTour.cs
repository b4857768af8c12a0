/*
 * Walks three groups of screens in turn: the video dialogs, the saved games and the toasts. Each
 * group is a lazy iterator, and Concat starts a group only when the one before has run to its end,
 * so all three act on the same running game in this order. The code after a yield runs only when
 * the caller asks for the next stop.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.Workshop;

/// <summary>The trailer, the overlays of the videos, the saved games and the toasts.</summary>
internal sealed class ServicesTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.SkipToMenu();
        return Videos(game).Concat(SavedGames(game)).Concat(Notices(game));
    }

    private static IEnumerable<string> Videos(Driver game)
    {
        // Stops runs another half second after each name, so the three pictures fall about 1.2,
        // 3.1 and 4.3 seconds of game time after this request.
        Ask(VideoOutcome.Trailer);
        game.Run(0.7f);
        yield return "trailer-fight";
        game.Run(1.4f);
        yield return "trailer-charge";
        game.Run(0.7f);
        yield return "trailer-woken";
        game.Click("close");

        Ask(VideoOutcome.NeverLoads);
        yield return "video-loading";
        game.RunUntil(() => game.CanClick("OK"));
        yield return "video-unavailable";
        game.Click("OK");

        Ask(VideoOutcome.Offline);
        yield return "video-offline";
        game.Click("OK");

        void Ask(VideoOutcome outcome)
        {
            game.Videos.Outcome = outcome;
            ObjectPooling.VidrelleController!.ShowMediationTestSuite();
        }
    }

    private static IEnumerable<string> SavedGames(Driver game)
    {
        var cloud = ObjectPooling.CloudSave!;
        cloud.Authenticate();
        cloud.LoadCollection();
        yield return "saved-games-none";
        game.Click("close");

        cloud.AutoSave();
        cloud.SaveProgress();
        game.Click("cloud/new");
        yield return "toast-saved";
        // The toast has to be gone first, or it would still cover part of the next picture.
        game.RunUntil(() => ObjectPooling.Toasts!.Current is null);

        cloud.SaveProgress();
        yield return "saved-games";
        game.Click("Delete Autosaved");
        yield return "saved-games-delete";
        // Answering No keeps the save, so only the question is shown.
        game.Click("No");
        game.Click("close");
    }

    private static IEnumerable<string> Notices(Driver game)
    {
        Toasts.Show("storage/RestoredFromBackup", "storage/RestoredFromBackup/body");
        yield return "toast-problem";
        Toasts.Show("reminder/road", "reminder/road/body", ToastKind.Reminder);
        // The problem toast may still be up, so wait until the reminder is the current one.
        game.RunUntil(() => ObjectPooling.Toasts!.Current?.Kind == ToastKind.Reminder);
        yield return "toast-reminder";
    }
}

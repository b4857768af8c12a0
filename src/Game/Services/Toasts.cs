/*
 * Queues short messages and shows them one at a time on a single card. Show passes a message to
 * the component that Awake put in ObjectPooling, and Add queues it. Update first turns the
 * storage's notices into messages, then, if Current is null, starts Present on the next in the
 * queue. Present keeps Current set until the card is hidden, so messages do not overlap.
 */
using Morvane.Data;

namespace Morvane.Services;

public enum ToastKind
{
    Reminder,
    Success,
    Problem,
}

/// <summary>A short message. Its title and body are terms.</summary>
public sealed record Toast(string Title, string Body, ToastKind Kind);

/// <summary>Slides messages in at the top of the screen, one after another, without ever taking the player's input.</summary>
public sealed class Toasts : Component
{
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 4.5f;
    private const float SlideDistance = 40f;

    public required CanvasGroup card;

    /// <summary>Writes a message on the card.</summary>
    public required Action<Toast> dress;

    private readonly Queue<Toast> waiting = new();

    public Toast? Current { get; private set; }

    public static void Show(string title, string body, ToastKind kind = ToastKind.Problem) =>
        ObjectPooling.Toasts?.Add(new Toast(title, body, kind));

    protected override void Awake() => ObjectPooling.Toasts = this;

    protected override void Update()
    {
        while (World.Storage.TryTakeNotice(out var notice))
        {
            var kind = notice == StorageNotice.WriteRecovered ? ToastKind.Success : ToastKind.Problem;
            Show($"storage/{notice}", $"storage/{notice}/body", kind);
            Log.Info($"The save file: {notice}. {World.Storage.WriteError?.Message}".TrimEnd());
        }

        if (Current is null && waiting.TryDequeue(out var next))
        {
            StartRoutine(Present(next));
        }
    }

    private void Add(Toast toast)
    {
        // Records compare by value, so a message with the same title, body and kind as the one on
        // show or one in the queue is dropped.
        if (toast != Current && !waiting.Contains(toast))
        {
            waiting.Enqueue(toast);
        }
    }

    private Routine Present(Toast toast)
    {
        Current = toast;
        dress(toast);
        var rest = card.Owner.LocalPosition;
        for (var age = 0f; age < StaySeconds; age += Time.UnscaledDelta)
        {
            // This falls from 1 to 0 in the first quarter of a second and rises again in the last.
            // At age 0.125 it is 0.5, so the card is half transparent and 40 * 0.25 = 10 units
            // from its rest.
            var away = 1f - MathF.Min(1f, MathF.Min(age, StaySeconds - age) / SlideSeconds);
            card.Alpha = 1f - away;
            card.Owner.LocalPosition = rest - new Vector2(0f, SlideDistance * away * away);
            yield return Wait.Frame;
        }

        card.Hide();
        // The next message reads its rest position from the card, so an offset left here would
        // carry over.
        card.Owner.LocalPosition = rest;
        Current = null;
    }
}

using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The look of the loading screen.</summary>
public static class LoadingOverlay
{
    // TODO(interface): dress it.
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas(DrawOrder.Interface + 900));
        var group = root.Add(new CanvasGroup());
        root.AddChild("Cover", View.Bounds.Center).Add(new Image { Size = View.Bounds.Size, Color = Color.Hex(0x14121f), BlocksInput = true });
        var bar = root.AddChild("Bar", new(640f, 620f)).Add(new Image { Size = new(600f, 12f), Color = Color.Hex(0xffb02e), FillAmount = 0f });
        root.Add(new LoadingScene { cgThis = group, sliderProgress = bar });
    }
}

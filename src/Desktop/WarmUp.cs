namespace Morvane.Desktop;

/// <summary>Spends the costs of first use on other cores while the window opens.</summary>
public static class WarmUp
{
    public static void Start()
    {
        NativeHeap.ReturnLargeBlocks();
        SvgRasteriser.WarmUp();
    }
}

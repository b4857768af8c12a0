namespace Morvane.Workshop;

// Drawing for the stopwatch: nothing is kept, and each call returns only when the device has finished.
public sealed partial class Capture
{
    private readonly uint[] onePixel = new uint[1];

    /// <summary>Draws the world as the window does, and returns the number of draw calls.</summary>
    public int Draw(World world)
    {
        world.Draw(list);
        renderer.Draw(world, list, Color.Black);
        WaitForDevice();
        return renderer.DrawCalls;
    }

    /// <summary>Draws the world as the window does, without waiting for pictures that are not ready, and returns those.</summary>
    public IReadOnlyList<Sprite> Present(World world)
    {
        world.Draw(list);
        renderer.WaitsForArt = false;
        renderer.Draw(world, list, Color.Black);
        renderer.WaitsForArt = true;
        host.GraphicsDevice.Present();
        return renderer.Missing;
    }

    /// <summary>Hands the last frame's triangles to the device again, with no game and no renderer in between.</summary>
    public void Redraw()
    {
        renderer.Repeat(Color.Black);
        WaitForDevice();
    }

    // Reading a pixel back returns only once the device has drawn everything before it.
    private void WaitForDevice() =>
        host.GraphicsDevice.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), onePixel, 0, 1);
}

/*
 * Checks the parts between the game and the desktop: the pacing of frames, the letterboxed view,
 * the mapping of keys and sticks to controls, and the data folder with its log. The tests share no
 * state, and each builds what it needs. Only the one about controls needs a world, because its
 * input is read after a step.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 1)]
    [InlineData(62, 1)]
    [InlineData(144, 1)]
    public void Any_screen_gets_sixty_frames_a_second(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, hertz * 10)
            .Select(i => pacer.Advance(TimeSpan.FromSeconds((1.0 / hertz) + (i % 2 == 0 ? 0.0003 : -0.0003))))
            .ToList();

        Assert.InRange(frames.Sum(), 599, 601);
        Assert.True(frames.Count(count => count > mostAtOnce) <= 1);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_frames_and_then_forgotten()
    {
        var pacer = new FramePacer();

        // Three seconds are worth 180 frames. Five are given and the rest dropped, so the next 17
        // ms yield one frame and not another five.
        Assert.Equal(5, pacer.Advance(TimeSpan.FromSeconds(3)));
        Assert.Equal(1, pacer.Advance(TimeSpan.FromMilliseconds(17)));
    }

    [Theory]
    [InlineData(1920, 1200, 0, 60)]
    [InlineData(2560, 1080, 320, 0)]
    public void The_pointer_is_measured_from_the_corner_of_the_view(int width, int height, int left, int top) =>
        Assert.Equal(new Vector2(320f, 180f), Letterbox.ToView(new Vector2(left + 480, top + 270), Letterbox.In(width, height)));

    [Fact]
    public void A_control_stays_down_while_any_of_its_keys_is()
    {
        using var world = TestWorld.Create();
        var mapper = new ControlMapper(world.Input);
        mapper.Report(Key.A, isDown: true);
        mapper.ReportStick(isVertical: false, -0.9f);
        world.Step();

        mapper.Report(Key.A, isDown: false);
        // The key is up and the stick halfway back, yet the stick alone must keep the control
        // down.
        mapper.ReportStick(isVertical: false, -0.45f);
        world.Step();
        Assert.True(world.Input.IsHeld(Control.AtkLeft));

        mapper.ReleasePad();
        world.Step();
        Assert.True(world.Input.WasReleased(Control.AtkLeft));
    }

    [Fact]
    public void A_data_folder_has_one_user_and_a_bounded_log()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (DataFolder.TryClaim(path))
        using (var log = new LogFile(path, limit: 1000))
        {
            Assert.Null(DataFolder.TryClaim(path));
            for (var i = 0; i < 500; i++)
            {
                log.Write(LogLevel.Info, $"line {i}");
            }
        }

        // The 500 lines come to over 3,800 bytes, so the log must have discarded some. The total
        // may reach about twice the limit.
        Assert.InRange(new DirectoryInfo(path).GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.IsType<DataFolder>(DataFolder.TryClaim(path)).Dispose();
        Directory.Delete(path, recursive: true);
    }
}

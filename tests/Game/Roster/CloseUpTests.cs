using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>During a wind-up the camera closes in on the fighter until things look half as large again: 8 units high of 12.</summary>
public sealed class CloseUpTests
{
    private const float CloseUpHeight = 12f / 1.5f;

    // The beetle's ultimate closes in over the whole of its shorter wind-up; the rest take 0.3 s.
    [Theory]
    [InlineData(Zelkor, Control.Ultimate, 0.3f)]
    [InlineData(Zelkor, Control.AnotherSkill, 0.3f)]
    [InlineData(Ferrik16, Control.Ultimate, 0.5f)]
    [InlineData(Ferrik16, Control.AnotherSkill, 0.3f)]
    public void The_camera_closes_in_on_the_fighter_in_its_time(CharacterName fighter, Control skill, float easeIn)
    {
        using var fight = Fight.Alone(fighter);
        var camera = fight.World.Camera;
        var (pressedAt, arrivedAt) = (fight.World.Time.UnscaledNow, float.NaN);
        fight.Game.Stepped += () =>
        {
            if (float.IsNaN(arrivedAt) && MathF.Abs(camera.UnitsHigh - CloseUpHeight) < 0.01f)
            {
                arrivedAt = fight.World.Time.UnscaledNow;
                Assert.Equal(fight.Player.Position.X, camera.Position.X, 0.05f);
            }
        };

        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(easeIn, arrivedAt - pressedAt, 2.1f / GameTime.FramesPerSecond);
    }
}

using Morvane.Workshop;

namespace Morvane.Tests.Menus;

// A long button's lower edge is its lip: a key cap over it reads as a part of the button that came loose.
public sealed class KeyCapTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void The_key_cap_of_a_long_button_hangs_clear_of_it_and_in_sight(string tour)
    {
        using var game = new Driver();
        var problems = Tour.All.Single(each => each.GetType().Name == tour).Stops(game)
            .SelectMany(stop => Problems(game).Select(problem => $"{stop}: {problem}"))
            .ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static IEnumerable<string> Problems(Driver game) =>
        from button in game.World.Interface.PressableButtons()
        where button.Size.X != button.Size.Y
        from child in button.Owner.Children
        from cap in child.Children.Where(cap => cap.Name == "Key").Select(cap => cap.Get<Image>()!.ViewRect)
        where cap.Overlaps(button.ViewRect) || cap.Intersect(View.Bounds) != cap
        select $"the key cap of {button.Owner.Name} lies at {cap}, over {button.ViewRect} or out of sight";
}

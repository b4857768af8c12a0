/*
 * Checks the skins and clips that come with the game, and the messages for a skin that is badly
 * written. The first three tests read one shared library and pose a Figure directly, without a
 * world. The last builds a small content folder of its own, because it needs a broken skin that
 * must not reach the shared library.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class SkinTests
{
    private static readonly SkeletonLibrary Library = new(TestWorld.Content, new ArtLibrary(TestWorld.Content));

    [Fact]
    public void Every_skin_paints_and_can_perform_every_clip()
    {
        var list = new DrawList();
        Assert.NotEmpty(Library.SkinNames);
        Assert.All(Library.SkinNames.Select(Library.Skin), skin =>
        {
            var figure = new Figure(Library, skin);
            foreach (var clip in skin.ClipNames.Select(skin.Clip))
            {
                figure.Play(clip.Name, loop: false);
                // The middle of the clip is taken as a sample pose.
                figure.Advance(clip.Length / 2f, 0f);
                // A NaN or an infinity in either number carries over into the sum, so one check
                // covers both bones.
                Assert.True(float.IsFinite(figure.PointOf(Bone.Weapon).X + figure.PointOf(Bone.FarFoot).X), clip.Name);
                Assert.True(clip.Events.All(moment => moment.Time <= clip.Length), clip.Name);
                Assert.True(clip.Hits.All(hit => hit.Start < hit.End && hit.End <= clip.Length), clip.Name);
            }

            // The list is shared by all skins, so the pictures of the previous one have to go
            // first.
            list.Clear();
            figure.Draw(list, Matrix3x2.Identity, detail: 1f);
            // The figure is drawn in the pose its last clip left. Distinct keeps a picture that is
            // used several times from being rasterised again.
            var pictures = list.Commands.ToArray().Select(command => command.Sprite!).Append(skin.Portrait).Distinct();
            Assert.All(pictures, picture =>
            {
                // A quarter of the density is enough to tell a blank picture from a painted one.
                using var raster = SvgRasteriser.Rasterise(picture, density: 0.25f, SpriteLook.Normal);
                Assert.False(raster.IsBlank, picture.Name);
            });
        });
    }

    [Theory]
    [InlineData("attack_overhead")]
    [InlineData("attack_smash")]
    [InlineData("attack_sweep")]
    [InlineData("attack_lunge")]
    [InlineData("attack_stomp")]
    public void A_heavy_blow_can_be_seen_coming(string clip) =>
        Assert.All(Library.SkinNames.Select(Library.Skin), skin => Assert.True(skin.Clip(clip).Hits[0].Start >= 0.4f));

    [Fact]
    public void A_hit_box_ends_where_the_blow_does()
    {
        var spearman = new Figure(Library, Library.Skin("MeleeCreep2"));
        spearman.Play("attack_thrust", loop: false);
        var hit = spearman.Clip.Hits[0];

        spearman.Advance(hit.End, 0f);

        // The figure measures in art pixels and the reach in world units, hence the division. The
        // reach must end at the weapon's point or at most 0.3 beyond it.
        var point = spearman.PointOf(Bone.Weapon).X / View.ArtPixelsPerUnit;
        Assert.InRange(hit.Reach.Right, point, point + 0.3f);
        // The same clip has to reach over half a unit further on this skin than on MeleeCreep3, so
        // the reach cannot be one fixed number for the clip.
        Assert.True(hit.Reach.Right > Library.Skin("MeleeCreep3").Clip("attack_thrust").Hits[0].Reach.Right + 0.5f);
    }

    [Theory]
    [InlineData("wear torso=tutu", "line 2: The wardrobe has no \"torso/tutu\"")]
    [InlineData("part tail", "line 2: \"tail\" means nothing here")]
    [InlineData("part mask\nsolid ivory M0,0 C1,1 2,2", "line 3: A path cannot have C with 2 points")]
    [InlineData("colors top=skin", "There is no colour")]
    public void A_faulty_skin_says_what_is_wrong_with_it(string text, string message)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var content = new ContentFolder(folder.FullName);
            // Only skins in subfolders are copied: "art/characters/outfits/hero.skin" has three
            // slashes, while a skin directly in art/characters has two and is left out.
            foreach (var path in TestWorld.Content.List("art/characters", "*.skin").Where(path => path.Count(c => c == '/') > 2))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(content.FullPath(path))!);
                File.Copy(TestWorld.Content.FullPath(path), content.FullPath(path));
            }

            File.WriteAllText(content.FullPath("art/characters/Faulty.skin"), $"extends outfits/hero\n{text}");

            var problem = Assert.Throws<InvalidDataException>(() => new SkeletonLibrary(content, new ArtLibrary(content)).Skin("Faulty"));

            Assert.StartsWith("Faulty.skin", problem.Message);
            Assert.Contains(message, problem.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

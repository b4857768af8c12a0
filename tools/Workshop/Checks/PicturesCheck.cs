using System.Xml.Linq;
using Morvane.UI;

namespace Morvane.Workshop;

/// <summary>The pictures that no template or tour is sure to ask for.</summary>
internal sealed class PicturesCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage) =>
    [
        .. Driver.Content.List("art", "*.svg").SelectMany(path => Failure(path, () => XElement.Parse(Driver.Content.ReadText(path)))),
        .. stage.World.Skeletons.SkinNames.SelectMany(skin => Failure($"The skin {skin}", () => stage.World.Skeletons.Skin(skin))),
        .. Prizes.PictureNames.SelectMany(name => Failure("A prize", () => _ = stage.World.Art[name])),
    ];
}

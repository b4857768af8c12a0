/*
 * Compares the addresses that the fighters, enemies, effects and backgrounds lead to with the
 * templates that exist, then makes each existing template once to see whether it throws.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Makes every template that a fight can ask for, which follows its pictures, clips and clip events.</summary>
internal sealed class TemplatesCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        var templates = stage.World.Templates;
        var forms = hub.listElementDataCharacter.SelectMany(entry => new[] { entry.FirstTemplate(), entry.name }).Distinct();
        var fighters = hub.dataCharacter.listDataPrivate.Concat(hub.dataNPC.listDataPrivate);
        // Each address goes with the name its sentence will use. Background numbers run from 0 to
        // one below Address.Backgrounds.
        List<(string Name, string Address)> wanted =
        [
            .. forms.Select(form => (form.ToString(), Address.Player(form))),
            .. hub.dataNPC.listDataPrivate.Select(enemy => (enemy.name.ToString(), Address.Npc(enemy.name))),
            .. fighters.SelectMany(fighter => fighter.listTagEffect).Distinct().Select(tag => (tag.ToString(), Address.Effect(tag))),
            .. Enumerable.Range(0, Address.Backgrounds).Select(number => ("A background", Address.Background(number))),
        ];
        // The second part goes over the existing addresses, not the wanted ones, so a broken
        // template is found even if nothing here asks for it. Each is destroyed as soon as it is
        // made.
        return
        [
            .. wanted.Where(template => !templates.Contains(template.Address))
                .Select(template => $"{template.Name} has no template \"{template.Address}\"."),
            .. templates.Addresses.SelectMany(address => Failure(address, () => templates.Instantiate(address).Destroy())),
        ];
    }
}

/*
 * Checks the effect pools against the enum, then looks for effects that a fighter or enemy uses
 * without listing them. For the second part, Unlisted makes the templates of the forms and of
 * their listed effects, and EffectsNamedBy reads the effects named in their components.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Every effect has a pool, and whoever brings an effect to a fight also brings those that it sets off.</summary>
internal sealed class PoolsCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        // Both forms of a fighter are taken together, so an effect listed by one of them covers
        // the other.
        var fighters = hub.listElementDataCharacter.Select(entry =>
            hub.dataCharacter.listDataPrivate.FindAll(form => form.name == entry.name || form.name == entry.normalFormName));
        // A pool is found by using the tag's number as an index, so one record left out puts those
        // after it in the wrong place. Take(1) names just the first tag that fails, instead of the
        // whole tail.
        return
        [
            .. Enum.GetValues<EffectEnum>()
                .Where(tag => tag != EffectEnum.None)
                .Where(tag => hub.items.ElementAtOrDefault((int)tag) is not { amountToPool: > 0 } pool || pool.tag != tag)
                .Take(1)
                .Select(tag => $"{tag} has no pool record at its place in effect-pools.json."),
            .. fighters.SelectMany(forms => Unlisted(forms, Address.Player)),
            .. hub.dataNPC.listDataPrivate.SelectMany(enemy => Unlisted([enemy], Address.Npc)),
        ];
    }

    /// <summary>
    /// Listed effects are opened too, so if A is listed and sets off B, B must be listed as well.
    /// What B sets off is seen only once B is listed. Addresses without a template are passed over
    /// here; TemplatesCheck reports them.
    /// </summary>
    private static IEnumerable<string> Unlisted(List<CharacterPrivateData> forms, Func<CharacterName, string> addressOf)
    {
        var templates = World.Current.Templates;
        // The record of None holds the effects that no fighter has to list.
        var shared = ObjectPooling.THIS.dataCharacter.GetPrivateData(CharacterName.None)!.listTagEffect;
        var listed = forms.SelectMany(form => form.listTagEffect).ToList();
        return listed.Select(Address.Effect)
            .Concat(forms.Select(form => addressOf(form.name)))
            .Where(templates.Contains)
            .SelectMany(address => EffectsNamedBy(templates.Instantiate(address)))
            .Except([EffectEnum.None, .. shared, .. listed])
            .Select(tag => $"{forms[0].name} uses {tag} and does not list it.");
    }

    /// <summary>
    /// Sees public fields that hold a single effect. A list of effects in a field is not opened.
    /// </summary>
    private static IEnumerable<EffectEnum> EffectsNamedBy(SceneObject instance) =>
        instance.GetAllInChildren<Component>()
            .SelectMany(component => component.GetType().GetFields(), (component, field) => field.GetValue(component))
            .OfType<EffectEnum>();
}

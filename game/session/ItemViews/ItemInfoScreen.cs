/*
 * Fills a window with an item's picture, name and description, then one text line per figure. Show
 * passes the definition to the panel and presents the strings that StatLines picks by the
 * definition's class, so a kind without a case in LinesOfKind gets no figures of its own. Each
 * line is a translated format string, whose placeholders must suit the arguments given here.
 */
using static LocalizationManager;

/// <summary>Describes one kind of item, with a line for each of its figures.</summary>
public sealed class ItemInfoScreen : AnimatedWindowBase
{
    /// <summary>
    /// A fuel with a burningTime of 3 is shown as 30.
    /// </summary>
    const float FuelPointsPerMinute = 10;

    /// <summary>The picture, name and description.</summary>
    public ItemInfoPanel panel = null!;

    /// <summary>The parent of the lines.</summary>
    public UiRect container = null!;

    /// <summary>What the lines are made from.</summary>
    public Template<StatView> statViewTemplate = null!;

    public void Show(InventoryItemConfig? config)
    {
        panel.Show(config);
        connections += ReactiveQueries.Present(
            StatLines(config),
            statViewTemplate,
            container,
            (view, line) => view.Show(line)
        );
    }

    /// <summary>
    /// Durability leads, but only for equipment with a viewTemplate; null falls through to an empty
    /// list.
    /// </summary>
    static IEnumerable<string> StatLines(InventoryItemConfig? config) =>
        config is EquipmentItemConfig { viewTemplate: not null } held
            ? [string.Format(Translate("stat.durability"), held.health), .. LinesOfKind(config)]
            : LinesOfKind(config);

    static IEnumerable<string> LinesOfKind(InventoryItemConfig? config) =>
        config switch
        {
            ToolItemConfig tool => [string.Format(Translate("stat.damage"), tool.data.damage)],
            WeaponItemConfig weapon =>
            [
                string.Format(Translate("stat.damage"), weapon.data.damage),
                string.Format(Translate("stat.range"), weapon.data.range),
            ],
            HealthItemConfig care => LinesOfCare(care),
            BackpackItemConfig bag => [string.Format(Translate("stat.slots"), bag.size)],
            FuelItemConfig fuel => [string.Format(Translate("stat.fuel"), fuel.burningTime * FuelPointsPerMinute)],
            _ => [],
        };

    static IEnumerable<string> LinesOfCare(HealthItemConfig care)
    {
        var health = care.restorHealthPoints;
        // The sign is its own argument, as only negative numbers bring one: 5 passes "+" and 5, -5
        // passes "" and -5. Zero still gets a line here, unlike below.
        yield return string.Format(Translate("stat.health"), health >= 0 ? "+" : "", health);
        if (care.restoreHungerPoints != 0)
            yield return string.Format(Translate("stat.hunger"), care.restoreHungerPoints);
        if (care.restoreThirstPoints != 0)
            yield return string.Format(Translate("stat.thirst"), care.restoreThirstPoints);
    }
}

using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>What every event's mechanic starts from: its settings, its templates, its own cards and balls, and its goal panels.</summary>
public abstract class EventMechanicLogic : BaseMechanicLogic
{
    private readonly Dictionary<AssetReference, Template> _templates = [];
    private int _pendingLoads;

    private bool _isAllResourcesLoaded => _pendingLoads == 0;

    protected BingoMechanicSettings Settings => MechanicSettings ?? throw new InvalidOperationException("The mechanic has no settings.");

    /// <summary>What the round waits for. A mechanic with further templates adds them.</summary>
    protected virtual IEnumerable<AssetReference<Template>?> TemplateRefs =>
        [Settings.mechanicTemlateRef, Settings.goalPanelTemlateRef, Settings.cardViewTemplateRef];

    public override IEnumerator Init()
    {
        yield return base.Init();
        MechanicSettings = Module.settingsDB.settingsGameTypes.GetSettings(Module.Round.gameType);
        Settings.ballViewTemplateRef?.Load(UseBall);

        var references = TemplateRefs.OfType<AssetReference<Template>>().ToList();
        _pendingLoads = references.Count;
        references.ForEach(reference => reference.Load(template =>
        {
            if (template is not null)
                _templates[reference] = template;
            _pendingLoads--;
        }));
        yield return Wait.Until(() => _isAllResourcesLoaded);
    }

    public override void OnBeforeFieldInit() => Module.Field.CardViewPrefabInGame = Loaded(Settings.cardViewTemplateRef);

    /// <summary>For the content check: what is wrong with these settings and the templates that they name.</summary>
    public IEnumerable<string> Check(BingoMechanicSettings settings)
    {
        MechanicSettings = settings;
        return Faults();
    }

    /// <summary>Each of the 25 cells once, in a random order, for as long as they are asked for.</summary>
    protected static IEnumerable<NumberView> RandomCells(CardView cardView)
    {
        var free = cardView.Cells.ToList();
        while (free.Count > 0)
        {
            var cell = free[Randomizer.Next(free.Count - 1)];
            free.Remove(cell);
            yield return cell;
        }
    }

    /// <summary>Takes an entry out of a pool, each as likely as the others.</summary>
    protected static T Draw<T>(List<T> pool)
    {
        var position = Chance.Range(0, pool.Count);
        var drawn = pool[position];
        pool.RemoveAt(position);
        return drawn;
    }

    /// <summary>Tells the live event of an element that counts.</summary>
    protected static void Announce(Component element, CardView cardView) =>
        EventsHandler.Instance.Call<ICollectElementHandler>(handler => handler.OnElementCollected(element.Node, cardView.card.index));

    protected virtual IEnumerable<string> Faults() => TemplateChecks.FaultsOf<CardView>(Settings.cardViewTemplateRef);

    protected Template Loaded(AssetReference<Template>? reference) => reference is not null && _templates.TryGetValue(reference, out var template)
        ? template
        : throw new InvalidOperationException($"The template '{reference}' of {Settings.gameType} is not loaded.");

    /// <summary>Puts a panel in place of the claim button: the one that the card brings with it, or else a new one.</summary>
    protected T PlaceGoalPanel<T>(CardView cardView) where T : class
    {
        cardView.bingoButton.root.SetActive(false);
        return cardView.GoalPanel?.Require<T>() ?? Loaded(Settings.goalPanelTemlateRef).Instantiate<T>(cardView.bingoButton.Node);
    }

    private static void UseBall(Template? ball)
    {
        if (ball is not null)
            Module.BingoGMUI.GeneratedNumberTemplate = ball;
    }
}

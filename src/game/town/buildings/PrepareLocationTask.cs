using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>Dresses the buildings in their saved skins and gives the roofs their icons.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class PrepareLocationTask(LocationController locationController) : BaseTask
{
    public LocationController Location => locationController;

    public override ITask Do()
    {
        Complete();
        return this;
    }
}

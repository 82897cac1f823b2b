/*
 * Tracks which content labels are known, being downloaded and loaded. RegisterLabel only records a
 * label; CheckForDownload then starts every missing one that is not already under way. Each
 * download ends in LoadCompleted, which marks a success as in use and calls CheckCompletion. When
 * the last one is done, the batch is cleared and OnCompleted is raised. A failed label stays
 * missing, so a later CheckForDownload tries it again.
 */
namespace Brambleshire.Game.Frame.Bundles;

/// <summary>Downloads the catalog's content by label, a batch at a time, and reports on it.</summary>
public sealed class ContentCatalogProxy : Asset
{
    [Authored] private List<CatalogLabel> _buildInLabels = [];

    private readonly List<CatalogLabel> _labelsRequired = [];
    private readonly List<CatalogLabel> _labelsInUse = [];
    /// <summary>
    /// Finished downloads stay here until the whole batch is done, so that progress and success can
    /// be reckoned over all of them.
    /// </summary>
    private readonly Dictionary<CatalogLabel, Operation<IReadOnlyList<BundleLocation>>> _activeDownloadings = [];

    public event Action? OnLoadingUpdate;

    public event Action<CatalogLabel>? OnLabelLoaded;

    /// <summary>Raised when every download of the batch has ended, with whether all succeeded.</summary>
    public event Action<bool>? OnCompleted;

    public static ContentCatalogProxy Instance => Assets.Load<ContentCatalogProxy>($"frame/{nameof(ContentCatalogProxy)}");

    public bool IsAllBundlesLoaded => !MissingLabels.Any();

    public bool IsLoading => _activeDownloadings.Count > 0;

    /// <summary>In per cent.</summary>
    public float LoadingProgress => IsLoading ? _activeDownloadings.Values.Average(download => download.Progress) * 100 : 100;

    private IEnumerable<CatalogLabel> KnownLabels => _buildInLabels.Concat(_labelsRequired);

    /// <summary>
    /// Labels still downloading are included. CatalogLabel defines no equality, so Except compares
    /// instances, not texts.
    /// </summary>
    private IEnumerable<CatalogLabel> MissingLabels => KnownLabels.Except(_labelsInUse);

    public bool IsLabelIsLoaded(string label) => _labelsInUse.Exists(used => used.Text == label);

    public void RegisterLabel(string? label)
    {
        if (string.IsNullOrEmpty(label))
            Log.Info("label is empty");
        else if (KnownLabels.All(known => known.Text != label))
            _labelsRequired.Add(new CatalogLabel(label));
    }

    /// <summary>
    /// Compares by instance, whereas the overload for a string compares by text.
    /// </summary>
    public void RegisterLabel(CatalogLabel label)
    {
        if (!KnownLabels.Contains(label))
            _labelsRequired.Add(label);
    }

    public void CheckForDownload()
    {
        if (IsAllBundlesLoaded)
            return;

        // The filter keeps a second call during a batch from starting the same download twice.
        foreach (var label in MissingLabels.Where(label => !_activeDownloadings.ContainsKey(label)))
        {
            if (label.Text == "")
                Log.Warning("Label is empty");
            else
                TryStartDownload(label);
        }

        OnLoadingUpdate?.Invoke();
    }

    /// <summary>A label that cannot start is told of, and the others still start.</summary>
    private void TryStartDownload(CatalogLabel label)
    {
        try
        {
            StartDownload(label);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    private void StartDownload(CatalogLabel label)
    {
        _activeDownloadings[label] = Catalog.DownloadLabel(label.Text).Then(download => LoadCompleted(label, download.Error));
        Log.Info($"Label {label.Text} -size {Catalog.DownloadSize(label.Text)} bytes");
    }

    private void LoadCompleted(CatalogLabel label, Exception? error)
    {
        // A failure is only logged here; listeners learn of it through the result given to
        // OnCompleted.
        if (error is null)
        {
            _labelsInUse.Add(label);
            Log.Info($"[:{label.Text}] label was loaded");
            OnLabelLoaded?.Invoke(label);
            OnLoadingUpdate?.Invoke();
        }
        else
            Log.Error($"{label.Text} loading - {error.Message}");

        CheckCompletion();
    }

    private void CheckCompletion()
    {
        if (!_activeDownloadings.Values.All(download => download.IsDone))
            return;

        // Read before the clearing, because All on an empty collection is true.
        var success = _activeDownloadings.Values.All(download => download.Succeeded);
        // Cleared before the events, so that their handlers see IsLoading as false and may start a
        // new batch.
        _activeDownloadings.Clear();
        Log.Info($"Labels loading completed - success: {success}");
        OnLoadingUpdate?.Invoke();
        OnCompleted?.Invoke(success);
    }
}

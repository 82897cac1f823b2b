/*
 * Checks how remote content bundles are fetched and verified, and how long loaded assets are held.
 * The bundle test packs a zip in memory, serves it once from a local socket, and names its address
 * and hash in a catalog that the bundle controller reads. The other test counts holders of one
 * asset through a reference and a provider.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Loading;
using Brambleshire.Game.Frame.Bundles;
using Brambleshire.Game.Frame.Providers;

namespace Brambleshire.Game.Tests.Frame;

public class BundleTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which can be read only after the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _host = new(IPAddress.Loopback, 0);

    public override void Dispose()
    {
        _host.Dispose();
        // The downloaded bundle is removed from the cache, so that another test cannot find it
        // there.
        BundleCache.Clear();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemoteBundleJoinsTheContentOnlyIfItMatchesItsHash(bool intact)
    {
        var archive = Zip("fair/stall.yaml", "name: Stall");
        // The catalog's hash is the first 16 bytes of the SHA-256, written as 32 hex digits. In
        // the broken case it is taken from other bytes, so the download arrives whole but does not
        // match.
        var hash = Convert.ToHexString(SHA256.HashData(intact ? archive : []), 0, 16);
        WriteContent("catalog", $$"""
            CatalogIndex:
              bundles: [{ id: "{{ServeOnce(archive)}}/fair.bundle", hash: "{{hash}}", size: {{archive.Length}}, labels: fair }]
            """);
        var bundles = new AssetBundleController(new BundlesDataContainer());
        bundles.Initialize(CatalogIndex.Current.Bundles);
        Assert.False(bundles.IsBundleLoaded("fair"));

        // It stays null until the callback comes, so a download that never completes fails in both
        // cases.
        bool? succeeded = null;
        ContentCatalogProxy.Instance.OnCompleted += success => succeeded = success;
        ContentCatalogProxy.Instance.RegisterLabel("fair");
        ContentCatalogProxy.Instance.CheckForDownload();
        Step(6);

        Assert.Equal(intact, succeeded);
        Assert.Equal(intact, bundles.IsBundleLoaded("fair"));
        Assert.Equal(intact, Assets.Find<Template>("fair/stall") is not null);
        Assert.Equal(intact ? 0 : 1, TakeErrors().Count);
    }

    [Fact]
    public void AnAssetIsHeldUntilItsLastHolderLetsGo()
    {
        WriteContent("test/thing", "name: Thing");
        var reference = new AssetReference<Template>("test/thing");
        var provider = new AssetsRefsProvider([reference]);
        List<Template?> loaded = [];
        // All three requests are made within one frame, and none is answered until a later step.
        InFrame(() =>
        {
            reference.LoadAssetAsyncOnce(loaded.Add);
            reference.LoadAssetAsyncOnce(loaded.Add);
            _ = provider.LoadAssets();
        });
        Assert.Empty(loaded);
        Step();

        var thing = provider.GetAsset<Template>("test/thing")!;
        Assert.Equal([thing, thing], loaded);
        // The asset has three holds, two from the reference and one from the provider. After these
        // two releases the provider alone must still keep it.
        reference.ReleaseAssetWithKeyCheck();
        reference.ReleaseAssetWithKeyCheck();
        Assert.True(Catalog.IsHeld(thing));
        provider.UnloadAssets();
        Assert.False(Catalog.IsHeld(thing));
    }

    private static byte[] Zip(string name, string text)
    {
        var bytes = new MemoryStream();
        // The archive's directory is written when the zip is disposed, so the bytes may be taken
        // only after this block. The entry's writer is closed first, as the inner using.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var file = new StreamWriter(zip.CreateEntry(name).Open()))
            file.Write(text);
        return bytes.ToArray();
    }

    private string ServeOnce(byte[] body)
    {
        _host.Start();
        // Accepting blocks, so it runs on another thread while the test steps the frames that make
        // the request. Only one connection is answered.
        Task.Run(() =>
        {
            using var client = _host.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        });
        return $"http://{_host.LocalEndpoint}";
    }
}

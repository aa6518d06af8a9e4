/*
 * Finds the template by asset reference, keeps it until Unload, and spawns a node from it whenever
 * the base class asks for an instance. The base calls Instantiate only after a successful load,
 * and Destroy before Unload.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>Makes a fresh copy of a registered template for every showing.</summary>
public sealed class PanelLoaderFromAssets<TPanel> : PanelLoader<TPanel> where TPanel : Panel
{
    private readonly AssetReference _assetReference;
    private ITemplate<Component>? _originalAsset;
    private Node? _spawnedObject;

    public PanelLoaderFromAssets(AssetReference assetReference, PanelOptions options)
        : this(assetReference, PanelParentType.Game, options) { }

    public PanelLoaderFromAssets(AssetReference assetReference, Node? parent, PanelOptions options)
        : base(parent, options) => _assetReference = assetReference;

    public PanelLoaderFromAssets(AssetReference assetReference, PanelParentType parentType, PanelOptions options)
        : base(parentType, options) => _assetReference = assetReference;

    public override string GetLocationName() => $"(Assets) {_assetReference.AssetGuid}";

    protected override void WarmUpAhead() => _assetReference.WarmUpAhead();

    protected override bool LoadSync()
    {
        // An invalid reference gives null and so false, which PreloadPanelAsync turns into an
        // exception.
        _originalAsset = _assetReference.IsValidReference() ? Assets.Find<ITemplate<Component>>(_assetReference.AssetGuid) : null;
        return _originalAsset is not null;
    }

    protected override async Task<bool> LoadAsync()
    {
        if (!await _assetReference.IsValidReferenceAsync()) return false;

        _originalAsset = await Assets.LoadAsync<ITemplate<Component>>(_assetReference);
        return true;
    }

    protected override TPanel? Instantiate(Node? panelParent)
    {
        // Container is read at this moment, so the copy is injected from the module running now,
        // not from the one present when the template loaded.
        _spawnedObject = _originalAsset?.Instantiate(panelParent, Container).Node;
        // The node is kept even when it has no TPanel, so that Destroy can still remove it after
        // CreatePanel fails.
        return _spawnedObject?.Get<TPanel>();
    }

    protected override void Destroy()
    {
        _spawnedObject?.Destroy();
        _spawnedObject = null;
    }

    protected override void Unload() => _originalAsset = null;
}

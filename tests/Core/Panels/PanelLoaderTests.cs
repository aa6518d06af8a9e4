/*
 * Checks how panel loaders create, share, show and release panels, and what they leave in the
 * canvas, the registry and the banner. Tests build a PanelStage, start a loader through it, and
 * then drive the panel by awaiting tasks or running engine time. Loaders from assets own the
 * instance they create and destroy it, while a scene loader borrows a panel that already exists
 * and must give it back.
 */
using Qel.Core;
using static Qel.Core.Panel;

namespace Plenvara.Tests.Core;

public sealed class PanelLoaderTests
{
    /// <summary>
    /// The popup is destroyed after hiding in both cases; what differs is the loader, which ends
    /// Loaded with the second set of options and Unloaded with none.
    /// </summary>
    [Theory]
    [InlineData(PanelOptions.None, PanelLoaderState.Unloaded)]
    [InlineData(PanelOptions.AsyncLoad | PanelOptions.KeepInMemory, PanelLoaderState.Loaded)]
    public void Two_loads_share_one_instance_which_goes_when_it_is_hidden(PanelOptions options, PanelLoaderState afterwards)
    {
        using var stage = new PanelStage();
        var loader = stage.Loader(() => new Popup(), options);
        loader.SetDefaultParent(PanelParentType.Overlay);

        // Both loads are requested before either is awaited, so the second meets a load already
        // under way and has to join it instead of creating another popup.
        var loaded = stage.Await(Task.WhenAll(loader.LoadPanel(), loader.LoadPanel()));
        var popup = Assert.Single(stage.Canvas.FindAll<Popup>());
        Assert.Equal([popup, popup], loaded);
        Assert.Equal(BaseApp.OVERLAY_POPUPS_ROOT_ID, popup.Node.Parent!.Name);

        // The show is not awaited, so the popup is still in Showing when the next load is asked
        // for and refused.
        popup.Show();
        var refusal = Assert.Throws<InvalidOperationException>(() => stage.Await(loader.LoadPanel()));
        Assert.Equal("Can't load Panel Qel.Core.Popup from state Showing", refusal.Message);

        stage.Await(popup.HideAsync());
        Assert.Equal((true, afterwards), (popup.IsDestroyed, loader.State.CurrentValue));
    }

    [Theory]
    [InlineData(PanelState.Hide)]
    [InlineData(PanelState.Showing)]
    [InlineData(PanelState.Show)]
    [InlineData(PanelState.Hiding)]
    public void A_disposed_loader_leaves_nothing_behind_and_ends_a_showing_exactly_once(PanelState state)
    {
        using var stage = new PanelStage();
        var loader = stage.Loader(() => new Popup { IsBannerRequired = false });
        var popup = stage.Await(loader.LoadPanel());
        var ends = 0;
        // Counts how often a showing is ended; the postfix increment runs once per call of the
        // de-initializer.
        popup.AddDeInitializer(() => Task.FromResult(ends++));
        var answer = state == PanelState.Hide ? Task.CompletedTask : popup.ShowAndWaitForResult();
        // One second is enough for the fade to finish. Hiding is reached from a completed Show, so
        // that case needs the wait as well; for Showing the loader is disposed before any frame
        // has run.
        if (state is PanelState.Show or PanelState.Hiding) stage.Run(1);
        if (state == PanelState.Hiding) popup.Hide();

        loader.Dispose();
        // Checked before more frames run: disposing has to release the waiting caller within the
        // call itself. A panel that was not shown has a completed task from the start.
        Assert.True(answer.IsCompletedSuccessfully);
        stage.Run(1);

        // The popup asks for no banner, so showing it takes a hold; a count of zero proves that
        // the hold was given back although the showing was cut short.
        Assert.Equal((PanelState.Hide, true, 0), (popup.State.CurrentValue, popup.IsDestroyed, stage.Banner.Holds));
        Assert.Equal(state == PanelState.Hide ? 0 : 1, ends);
        Assert.Empty(stage.Container.Resolve<PanelHelper>().Panels);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The cases are a key with no asset, a key whose asset cannot be loaded as a panel, and a
    /// template that loads but contains no Popup.
    /// </summary>
    [Theory]
    [InlineData("missing", PanelOptions.None, "Failed to load panel Popup from (Assets) missing")]
    [InlineData("icons/coin", PanelOptions.AsyncLoad, "icons/coin")]
    [InlineData("Panel", PanelOptions.None, "Can't find Popup in (Assets) Panel")]
    public void A_failed_load_says_why_and_leaves_the_loader_unloaded(string key, PanelOptions options, string message)
    {
        using var stage = new PanelStage();
        // Registers a template under the key "Panel" for the third case. Popup derives from Panel,
        // but this template holds a plain Panel, so the search for a Popup fails after loading.
        stage.Loader(() => new Panel());
        var loader = stage.Start(new PanelLoaderFromAssets<Popup>(new AssetReference(key), options));

        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => stage.Await(loader.LoadPanel())).Message);
        stage.Step();

        Assert.Equal(PanelLoaderState.Unloaded, loader.State.CurrentValue);
        Assert.Empty(stage.Canvas.FindAll<Panel>());
    }

    [Fact]
    public void A_scene_panel_is_switched_off_and_put_back_when_hidden()
    {
        using var stage = new PanelStage();
        var panel = stage.Place(new Panel());
        var loader = stage.Start(new PanelLoaderFromScene<Panel>(panel, PanelOptions.None));

        // The inner await yields the loaded panel and the outer one waits for its show to finish.
        stage.Await(stage.Await(loader.LoadPanel(PanelParentType.System)).ShowAsync());
        Assert.Equal(BaseApp.SYSTEM_POPUPS_ROOT_ID, panel.Node.Parent!.Name);
        stage.Await(panel.HideAsync());

        // The panel returns to the canvas, where Place had put it, and survives, unlike the
        // instances made from assets.
        Assert.Equal((stage.Canvas, false, false), (panel.Node.Parent, panel.Node.IsActive, panel.IsDestroyed));
    }

    [Fact]
    public void The_registry_lists_what_shows_and_holds_the_banner_down_only_for_panels_that_ask()
    {
        using var stage = new PanelStage();
        var helper = stage.Container.Resolve<PanelHelper>();
        // ShowAtStart makes the panel available as soon as Loader returns, without awaiting a
        // load.
        var screen = stage.Loader(() => new Panel(), PanelOptions.ShowAtStart).Panel!;
        Assert.Equal((false, 0), (helper.IsAnyPopupShown(), stage.Banner.Holds));

        var popup = stage.Loader(() => new Popup { IsBannerRequired = false }, PanelOptions.ShowAtStart).Panel!;
        Assert.Equal([screen, popup], helper.Panels);
        // The type passed to IsAnyPopupShown is left out of the search: the one popup shown is a
        // Popup, so the answer turns from true to false.
        Assert.Equal((true, false, 1), (helper.IsAnyPopupShown(), helper.IsAnyPopupShown(typeof(Popup)), stage.Banner.Holds));

        stage.Await(popup.HideAsync());
        Assert.Equal([screen], helper.Panels);
        Assert.Equal(0, stage.Banner.Holds);
    }

    [Fact]
    public void Rebinding_an_id_ends_the_old_loader_and_starts_the_new_one()
    {
        using var stage = new PanelStage();
        var (old, next) = (stage.Place(new Panel()), stage.Place(new Panel()));
        // An empty reference is refused while binding, before the container starts; the message is
        // compared below.
        var invalid = Assert.Throws<ArgumentException>(() => stage.Container.BindPanel<Panel>(new AssetReference()));
        stage.Container.BindPanel(old, "ID", PanelOptions.ShowAtStart);
        stage.Container.Start();

        // The container is already running here, so rebinding has to end the shown panel of the
        // old loader and also initialize the new loader, which otherwise happens at Start.
        stage.Container.Rebind("ID", new PanelLoaderFromScene<Panel>(next, PanelOptions.ShowAtStart));

        Assert.Same(next, stage.Container.Resolve<IPanelLoader<Panel>>("ID").Panel);
        Assert.Equal((false, true), (old.IsInited, next.IsInited));
        Assert.Equal("Invalid panelRef can't be used as IPanelLoader", invalid.Message);
        stage.Container.Dispose();
        Assert.Empty(stage.Errors);
    }
}

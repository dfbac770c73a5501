/*
 * Takes the count of open bridge references before the first use of the singleton, because the
 * rise of exactly one covers its creation and any temporary reference.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class SharedDataTests
{
    [Fact]
    public void The_native_object_is_set_up_once_and_is_the_only_reference_kept()
    {
        using var app = new LibraryApp();
        var bridge = App.Service<DesktopBridge>();
        var before = bridge.OpenReferences;

        Assert.Same(SharedDataAndroid.Instance, SharedDataAndroid.Instance);
        Assert.Equal(before + 1, bridge.OpenReferences);
    }
}

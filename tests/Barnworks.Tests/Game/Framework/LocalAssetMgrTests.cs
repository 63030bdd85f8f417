/*
 * Checks that LocalAssetMgr lists and loads notes and pictures by bare name, that a path such as
 * ../plan is cut to plan, and that a picture is not found as a note.
 */
namespace Barnworks.Tests;

public class LocalAssetMgrTests
{
    [Fact]
    public void Notes_and_pictures_come_back_by_name_and_stay_in_their_folder()
    {
        using var folder = new TempFolder();
        var assets = new LocalAssetMgr { EditorFilePath = folder["files"] };
        assets.CreateOrOpenFile("../plan", "more cows");
        assets.CreatPng("cow", [1, 2]);

        Assert.Equal(["plan"], assets.GetAllDP());
        Assert.Equal(["cow"], assets.GetAllPng());
        Assert.Equal(("more cows", null), (assets.LoadFile("plan"), assets.LoadFile("cow")));
        Assert.Equal([1, 2], assets.LoadPng("cow"));
    }
}

/*
 * Shows the model of a new floor's product and plays its idle animation. SetData chooses the model
 * and its animator, and OnOpen starts them, so SetData belongs before the opening. Models once
 * made stay in modelList and are switched on and off, so a product seen before needs no second
 * copy.
 */
namespace Barnworks.Game;

/// <summary>Shows off the product of a floor that has just opened.</summary>
public sealed class NewFloorWindow : BaseWindowWrapper<NewFloorWindow>
{
    readonly List<Node> modelList = [];
    Node animalModelParent = null!;
    Animator? anim;
    FloorInfo? floorInfo;

    public void SetData(FloorInfo? floor)
    {
        if (floor is null)
        {
            Log.Error("FloorInfo is null!");
            return;
        }

        floorInfo = floor;
        var key = $"{floor.RefFloor.ProductType}_{floor.RefFloor.ProductID}";
        // Copies carry "(Clone)" after the name of what they were copied from, so a key of X_3
        // matches a model named X_3(Clone). The others are switched off in the same pass.
        modelList.ForEach(model => model.SetActive(model.Name == key + "(Clone)"));
        // After that pass an active model is the match; if there is none, one is fetched from the
        // pool.
        if ((modelList.FindLast(model => model.Active) ?? AddModel(key)) is { } shown)
            anim = shown.AllInTree<Animator>().FirstOrDefault();
    }

    public static class Paths
    {
        public const string Model = WindowPaths.Root + "/Model";

        /// <summary>In the model: where the product stands, and how it is turned.</summary>
        public const string Pose = "Model_1";

        public const string BtnOK = WindowPaths.Root + "/btnOK";
    }

    protected override void InitCtrl() => animalModelParent = Node.Need(Paths.Model);

    protected override void InitMsg() => Listen(Node.Need<Button>(Paths.BtnOK), OnOKClick);

    protected override void OnOpen()
    {
        anim?.SetBool("IsIdle", true);
        SoundMgr.Instance.PlaySound(Sounds.Unlock);
    }

    Node? AddModel(string key)
    {
        if (ObjectPool.Instance.GetGO("Product", key, animalModelParent, false) is not { } model)
            return null;
        var pose = animalModelParent.Need(Paths.Pose);
        (model.LocalPosition, model.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        modelList.Add(model);
        return model.Scaled(1);
    }

    void OnOKClick()
    {
        SoundMgr.Instance.PlayClick();
        // No advert follows the first floor, nor a floor that was itself unlocked by an advert.
        if (floorInfo is { IsAdUnlock: false } && floorInfo.GetFloorID() > 1)
            MyAdManager.Instance.ShowInterstitialAD();
        // With the floor forgotten, another click during the close cannot bring a second advert.
        floorInfo = null;
        CloseWindow();
    }
}

/*
 * Shows the panel and hooks its button in SetData, and undoes both in ClearData; a second SetData
 * without a ClearData between would attach the click handler twice.
 */
namespace Barnworks.Game;

/// <summary>The button that opens the manager window.</summary>
public sealed class CEOPanelProxy(Node panel)
{
    readonly Button btnCEO = panel.Need<Button>(Paths.BtnCeo);

    public static class Paths
    {
        public const string Ceo00 = "Ceo00";
        public const string BtnCeo = Ceo00 + "/BtnCeo";
    }

    public void SetData()
    {
        btnCEO.Clicked += OnBtnCEOClick;
        panel.SetActive(true);
    }

    public void ClearData()
    {
        btnCEO.Clicked -= OnBtnCEOClick;
        panel.SetActive(false);
    }

    static void OnBtnCEOClick() => WindowMgr.ClickAndOpen<CEOWindow>();
}

using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>Every click of the interface clicks: a plain one, a varied one in the bars, and a softer one for going back.</summary>
public static class ClickSounds
{
    public static void Bind(PanelShell shell, MainScene main)
    {
        var clicks = main.Presentation.Sound.Clicks;
        var canvas = WidgetCanvas.Of(shell.Layer.Engine);
        canvas.Clicked += clicks.PlayGenericClick;
        main.Core.Router.OnNavigateBack.Bind(clicks.PlayGenericBack);
        main.Core.Router.OnSectionChange.Bind(_ => clicks.PlayGeneralClickRandom());
    }
}

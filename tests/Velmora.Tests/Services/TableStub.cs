using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Services;

/// <summary>Stands in for the table on "GamblingGod": closes the offer on return and leaves on decline.</summary>
public sealed class TableStub : Behaviour, ITableAfterBreak
{
    public int Returns { get; private set; }

    public void ReturnFromAd()
    {
        Returns++;
        Find(RewardedPopUpBuilder.Path)!.GetComponent<ModalWindow>()!.Close();
    }

    public void LossNow() => Game.LoadScene(SceneNames.Loss);
}

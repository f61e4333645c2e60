namespace Quellgate.Game;

/// <summary>Plays the intro and the ending. For now both end at once.</summary>
public sealed class SpineCtrl : Script
{
    public void PlayIntro() => SkipIntro();

    public void PlayEnding() => Run(EndEnding());

    public void SkipIntro()
    {
        Node.Active = UIManager.Instance.spineCanvas.Active = false;
        GameManager.Instance.bgmAudio.Play(GameManager.Instance.mainClip);
    }

    internal static SpineCtrl Build(Node player, Node canvas) => player.Add(new SpineCtrl());

    protected override void Start()
    {
        UIManager.Instance.SetActiveFalse();
        SkipIntro();
    }

    private Routine EndEnding()
    {
        yield return Wait.RealSeconds(2);
        GameManager.Instance.mainDoor.Node.Active = UIManager.Instance.introBtnObj.Active = true;
        UIManager.Instance.ShowMainUIs();
        SkipIntro();
    }
}

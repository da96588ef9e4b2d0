namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

// Turning the pages, by a swipe or by an arrow. A drag is either a swipe or a scroll of the board, never both.
public sealed partial class TotalListPanel
{
    /// <summary>The travel, in pixels, that decides which way a drag goes.</summary>
    private const float DragDiff = 20;

    /// <summary>A swipe needs both neighbours.</summary>
    private const int CurentFollowLimit = 2;

    /// <summary>A page caught this far from the middle may be taken on to the page after next.</summary>
    private const float CaughtInMotion = 5;

    private const float SnapSeconds = 0.1f;

    /// <summary>Slower than a snap, so that a click on an arrow shows how the pages slide.</summary>
    private const float ArrowSeconds = 0.25f;

    private readonly SwipeSpeed speed = new();
    private Drag drag;
    private Vector2 lastPos;
    private Tween? moverTween;
    private int stepsUnderWay;

    /// <summary>The drag caught a running snap.</summary>
    private bool continueDrag;

    private enum Drag
    {
        None,
        Undecided,
        Horizontal,
        Vertical,
    }

    /// <summary>The pages are sliding to their places.</summary>
    public bool IsSnapping => moverTween is { IsPlaying: true };

    private float CurrentX => curentView!.SelfRecttrans.X;

    /// <summary>The pages are not ready, or something lies over them.</summary>
    public bool CantOperat() =>
        !canOperate
        || loadsEnded < PageObjectCount
        || PrivacyInfoPanel.IsActive
        || SnowGetPanel.IsActive
        || ChooseCountryPanel.instance is not null
        || ChooseProvincePanel.instance is not null
        || ContactPanel.Instance is not null
        || RankDetailPanel.Instance is not null
        || EnergyNotEnoughPanel.Instance is not null
        || Tool.IsPopactive
        || TipsPanel.Instance is { IsShowLoad: true };

    protected override void Update() => InputTouch();

    /// <summary>The left mouse button counts as a touch.</summary>
    private void InputTouch()
    {
        if (Input.WasPressed)
            TouchDown(Input.Position);

        if (Input.WasReleased)
            TouchUp();
        else if (Input.IsHeld)
            TouchMove(Input.Position);
    }

    private void TouchDown(Vector2 position)
    {
        if (CantOperat() || !IsInSwipeBand(position))
            return;

        SetScrolling(false);
        AttachNeighbours();
        if (Math.Abs(CurrentX) >= CaughtInMotion)
        {
            int side = -Math.Sign(CurrentX);
            PrePull(curentGameRank.Stepped(2 * side));
            AddMoveView(curentGameRank.Stepped(2 * side), side);
        }

        continueDrag = IsSnapping;
        moverTween?.Stop();
        drag = continueDrag ? Drag.Horizontal : Drag.Undecided;
        lastPos = position;
        speed.Reset();
    }

    private void TouchMove(Vector2 position)
    {
        if (drag == Drag.None || curentMoveFollowView.Count < CurentFollowLimit)
            return;

        speed.Record(position.X);
        if (drag == Drag.Undecided)
        {
            Decide(position);
        }
        else if (drag == Drag.Horizontal)
        {
            UpdateViewScrollPos(position.X - lastPos.X);
            lastPos = position;
        }

        if (drag != Drag.Horizontal)
            return;
        Input.CancelClick();
        HideScrollTip();
    }

    private void Decide(Vector2 position)
    {
        var travel = Vector2.Abs(position - lastPos);
        if (travel.X > DragDiff && travel.X > travel.Y)
        {
            drag = Drag.Horizontal;
            lastPos = position;
        }
        else if (travel.Y > DragDiff && travel.Y > travel.X)
        {
            drag = Drag.Vertical;
            SetScrolling(true);
        }
    }

    private void TouchUp()
    {
        bool isSwipe = drag == Drag.Horizontal && curentMoveFollowView.Count >= CurentFollowLimit;
        drag = Drag.None;
        if (!isSwipe)
            return;

        bool hasSecondPage = Follower(curentGameRank.Stepped(-2 * Math.Sign(CurrentX))) is not null;
        MoveTwee(SwipeSnap.Steps(CurrentX, speed.GetSpeedDiff(), outScreen, continueDrag, hasSecondPage), SnapSeconds);
    }

    /// <summary>Every click counts: one that comes while the pages still slide finishes that turn first.</summary>
    private void TurnPage(int step)
    {
        if (CantOperat())
            return;

        if (IsSnapping)
            FinishTurn();
        AttachNeighbours();
        if (Follower(curentGameRank.Stepped(step)) is not null)
            MoveTwee(step, ArrowSeconds);
    }

    private bool IsInSwipeBand(Vector2 position) =>
        position.Y <= Element("UpLimit").Position.Y && position.Y >= Element("DownLimit").Position.Y;

    private void SetScrolling(bool isOn)
    {
        foreach (var page in AllScrollView)
            page.scrollRect.Vertical = isOn;
    }

    private void AttachNeighbours()
    {
        SetLeftOrRght(-1);
        SetLeftOrRght(1);
    }

    private void SetLeftOrRght(int side) => AddMoveView(curentGameRank.Stepped(side), side);

    private void UpdateViewScrollPos(float dx) => PlacePages(CurrentX + dx);

    private void PlacePages(float x)
    {
        ShowViewActive(x, curentView!);
        foreach (var page in curentMoveFollowView)
            ShowViewActive(x + outScreen * curentGameRank.StepsTo(page.PageGameType) * page.Right, page);
    }

    private void MoveTwee(int steps, float seconds)
    {
        stepsUnderWay = steps;
        moverTween = ccContent.TweenValue(CurrentX, -steps * outScreen, seconds, PlacePages).Then(FinishTurn);
    }

    private void FinishTurn()
    {
        if (stepsUnderWay != 0)
        {
            SetGameType(stepsUnderWay);
            curentView = Follower(curentGameRank);
            PrePull(curentGameRank, startRank: BoardPage.PullStep);
        }

        ComeToRest();
    }
}

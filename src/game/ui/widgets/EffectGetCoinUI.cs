/// <summary>Coins that spring out of a reward and fly to a counter. It only animates: crediting is the caller's business.</summary>
public sealed class EffectGetCoinUI : Component
{
    /// <summary>
    /// Decides both where the coins spread and how many there are: one per point when static,
    /// amountCoinElement otherwise.
    /// </summary>
    public enum Type_Effect_Get_Coin
    {
        /// <summary>Along the diagonals, each coin further than the last.</summary>
        DYNAMIC_EXPAND_POSITION,

        /// <summary>To the children of <see cref="pointsContainer"/>.</summary>
        STATIC_EXPAND_POSITION,
    }

    /// <summary>
    /// The end angle of the spin, not an amount added to the tilt: a coin tilted by 100 degrees
    /// turns 1200 more.
    /// </summary>
    const float SpinDegrees = 1300;
    const float NearestShare = 0.3f;

    /// <summary>
    /// Filled once in OnCreate and reused by later bursts; a coin's index sets its delay and, on
    /// the diagonals, its distance.
    /// </summary>
    readonly List<SceneObject> listCoinElement = [];
    SceneObject[] listPointExpand = [];
    Vector3 startPos;
    Vector3 endPos;
    Action? OnComplete;

    /// <summary>Makes a widget.</summary>
    public required Template coinPrefabs { get; init; }

    public required SceneObject trfCoinContainer { get; init; }
    public required SceneObject pointsContainer { get; init; }
    public required SceneObject startObj { get; set; }
    public required SceneObject endObj { get; set; }
    public Type_Effect_Get_Coin typeEffectGetCoin { get; init; } = Type_Effect_Get_Coin.STATIC_EXPAND_POSITION;
    public int amountCoinElement { get; init; } = 10;
    public bool isNeedRotate { get; init; }
    public Vector3 scaleCoinElements { get; init; } = Vector3.One;
    public float maxDistanceExpand { get; init; } = 1;
    public float timeAniExpand { get; init; } = 0.8f;
    public float timeAniBack { get; init; } = 1.2f;
    public float timeSpaceBetweenEachCoin { get; init; } = 0.05f;

    bool IsStatic => typeEffectGetCoin == Type_Effect_Get_Coin.STATIC_EXPAND_POSITION;

    public int GetSizeOfEffectElement() => IsStatic ? listPointExpand.Length : amountCoinElement;

    /// <param name="onComplete">Runs when the first coin lands, or at once when another burst cuts this one short.</param>
    public void PlayEffect(Action? onComplete)
    {
        // Must come before the new callback is stored, or it would run that one now instead of the
        // one left by the burst being cut short.
        Complete();
        trfCoinContainer.SetActive(true);
        StopEffect();
        (startPos, endPos) = (startObj.Position with { Z = 0 }, endObj.Position with { Z = 0 });
        for (var i = 0; i < listCoinElement.Count; i++) Launch(i);
        // The first coin has no delay, so with the defaults it lands after 0.8 + 1.2 = 2 seconds;
        // the tenth lands 9 * 0.05 = 0.45 seconds later.
        this.DelayFunction(Complete, timeAniExpand + timeAniBack);
        OnComplete = onComplete;
    }

    public void PlayParticle() => PlayEffect(null);

    public void PlayerEffectWithStartPos(SceneObject start) => PlayerEffectWithStartPosVsEndPos(start, endObj);

    public void PlayerEffectWithStartPosVsEndPos(SceneObject start, SceneObject end)
    {
        (startObj, endObj) = (start, end);
        PlayParticle();
    }

    public void StopEffect()
    {
        foreach (var coin in listCoinElement)
        {
            coin.KillTweens();
            coin.SetActive(false);
        }
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        // Read before the loop below, since in static mode the number of points is the number of
        // coins.
        listPointExpand = pointsContainer.Children.ToArray();
        trfCoinContainer.SetActive(false);
        for (var i = 0; i < GetSizeOfEffectElement(); i++)
        {
            var coin = (Widget)coinPrefabs.Instantiate(trfCoinContainer).Scaled(scaleCoinElements).Hidden();
            coin.SizeDelta *= Rng.Range(0.75f, 1.1f);
            listCoinElement.Add(Tilt(coin));
        }
    }

    static SceneObject Tilt(SceneObject coin) => coin.Turned(z: Rng.Range(0, 360));

    /// <summary>
    /// Maps 0 to -1 and 1 to 1.
    /// </summary>
    static int RandomSign() => Rng.Range(0, 2) * 2 - 1;

    void Launch(int index)
    {
        var coin = listCoinElement[index];
        coin.Position = startPos;
        if (isNeedRotate)
        {
            var tilt = Rng.Range(0, 360);
            coin.TweenValue(tilt, SpinDegrees, timeAniExpand + timeAniBack - 0.05f, angle => coin.Turned(z: angle)).SetEase(Ease.Linear);
        }
        coin.SetActive(true);

        var spread = coin.TweenPosition(startPos + Spread(index) * maxDistanceExpand, timeAniExpand);
        Tween.Sequence(spread.SetDelay(index * timeSpaceBetweenEachCoin), coin.TweenPosition(endPos, timeAniBack)).OnComplete(() =>
        {
            coin.SetActive(false);
            // Coins land in index order, so the last one can switch off the container without
            // hiding others in flight.
            if (index == listCoinElement.Count - 1) trfCoinContainer.SetActive(false);
        });
    }

    /// <summary>
    /// The offset from the start, before maxDistanceExpand scales it. On the diagonals with 10
    /// coins, the share grows from 0.3 at index 0 through 0.53 at index 3 to 1 at index 9; Math.Max
    /// keeps a single coin from dividing zero by zero.
    /// </summary>
    Vector3 Spread(int index) => IsStatic
        ? listPointExpand[index].LocalPosition
        : new Vector3(RandomSign(), RandomSign(), 0) * float.Lerp(NearestShare, 1, (float)index / Math.Max(1, amountCoinElement - 1));

    void Complete()
    {
        // Cleared before it is invoked, so a callback that starts another burst is not still
        // pending and run twice.
        var pending = OnComplete;
        OnComplete = null;
        pending?.Invoke();
    }
}

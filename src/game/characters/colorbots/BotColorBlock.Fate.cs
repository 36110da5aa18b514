namespace Ninefold.Game.Characters.ColorBots;

// Winning and dying.
public sealed partial class BotColorBlock
{
    const float WinTurnSeconds = 0.3f;

    /// <summary>How far below its feet a body feels for what it lies on.</summary>
    const float FootingDepth = 0.3f;

    /// <summary>The floors that a body can lie on: blocks and grounds, and the kill floor.</summary>
    static readonly LayerMask Footing = LayerMask.Of(Layers.Ground, Layers.Default);

    public void SetDie()
    {
        if (isDie)
            return;
        isDie = true;
        Stop();
        nameTxt.Object.Active = rigid.UseGravity = colider.Enabled = false;
        rigid.Velocity = Vector3.Zero;
        botAction.SetAnim(AnimatorParameters.DIE);
        Fx.RandomHit(Transform.Position);
        Fx.Death(center.Position);
        EventManager.Instance.Raise(new BotDieEvent { Name = nameTxt.Text });
        StartSequence(IeDestroy());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Destination)
            SetWin();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.GroundDie)
            SetDie();
    }

    void SetWin()
    {
        if (isDie)
            return;
        isWin = true;
        Stop();
        Transform
            .TweenTurn(new Vector3(0, 180, 0), WinTurnSeconds)
            .OnComplete(() => botAction.SetAnim(AnimatorParameters.WIN));
    }

    // A body lies where it fell, but a monster's victim may lie on a block that drops before the body is taken
    // away: then it falls with the block, and comes to rest on whatever floor it meets.
    void KeepFooting()
    {
        var feet = Transform.Position;
        var from = feet + Vector3.Up * FootingDepth;
        var isHeld = Casts.Line(from, feet + Vector3.Down * FootingDepth, Footing, out var floor, Object);
        if (isHeld != rigid.UseGravity)
            return;
        rigid.UseGravity = !isHeld;
        if (!isHeld)
            return;
        rigid.Velocity = Vector3.Zero;
        Transform.Position = floor.Point;
    }

    IEnumerator<Wait> IeDestroy()
    {
        yield return WaitUtils.Wait3Secs;
        GameManager.Instance.objectPool.DestroyBotColorBlock(this, playerType);
    }
}

namespace Ninefold.Game.Characters.Damage;

/// <summary>The small bar over a character's head.</summary>
public sealed class HealthBar : Component
{
    public static readonly Vector2 FullSize = new(0.86f, 0.16f);

    public required WorldSprite _health;
    public float maxHP = 2;
    public float currentHP;
    public bool isNotForwardCamera;

    /// <summary>Sets both values, but leaves the drawn bar as it is.</summary>
    public void SetMaxHealth(float health) => maxHP = currentHP = health;

    public void SetMaxHealth2(float health) => maxHP = health;

    public void SetHealth(float health)
    {
        currentHP = health;
        _health.Size = FullSize with { X = health / maxHP * FullSize.X };
    }

    /// <summary>Makes the bar full at that much health.</summary>
    public void Fill(float health)
    {
        SetMaxHealth(health);
        SetHealth(health);
    }

    /// <summary>Makes the bar full, and hides it until the first hit.</summary>
    public void HideFull(float health)
    {
        Object.Active = false;
        Fill(health);
    }

    /// <summary>Shows the bar at that much health.</summary>
    public void Show(float health)
    {
        SetHealth(health);
        Object.Active = true;
    }

    public void SetColor(Color color) => _health.Color = color;

    protected override void OnLateUpdate()
    {
        if (!isNotForwardCamera && Camera.Main is { } main)
            Transform.Forward = main.Transform.Forward;
    }

    protected override void OnDisable() => _health.Size = FullSize;
}

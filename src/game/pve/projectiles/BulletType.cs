/// <summary>The look and the impact of a battle projectile: the fighter's seven, the monsters' four, and two for the skills.</summary>
public enum BulletType
{
    PlayerBulletLevel1 = 0,
    PlayerBulletLevel2 = 1,
    PlayerBulletLevel3 = 2,
    PlayerBulletLevel4 = 3,
    PlayerBulletLevel5 = 4,
    PlayerBulletLevel6 = 5,
    PlayerBulletLevel7 = 6,
    EnemyBullet1 = 7,
    EnemyBullet2 = 8,
    EnemyBullet3 = 9,
    EnemyBullet4 = 10,
    Stomp = 11,
    Ice = 12,
}

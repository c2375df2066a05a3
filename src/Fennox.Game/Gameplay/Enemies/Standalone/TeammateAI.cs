namespace Fennox.Game;

/// <summary>A teammate that only waits for the fight to end.</summary>
public sealed class TeammateAI : Component
{
    public NavAgent? myAgent;
    public Animator? myAnimator;
    public float walkSpeed = 1.5f, runSpeed = 3;
    public bool isGameOver_b, isDie_b;

    public IEnumerable<Wait> FindEnemy()
    {
        while (!isGameOver_b && !isDie_b)
            yield return Wait.Seconds(0.2f);
    }
}

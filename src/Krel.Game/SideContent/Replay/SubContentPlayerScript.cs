/*
 * Shows a hero with two independent routines: Animation turns its pictures until the hero is
 * disabled, and an attack routine moves it and deals its damage. InitCharacter must come first,
 * since it sets the side, the data and the pictures that the others use. StartDirection then picks
 * the attack by costume, and the manager ends it through StopDirection, after DeadDirection if the
 * hero's side has lost.
 */
namespace Krel.Game.SideContent;

/// <summary>A hero in a replay, on either side. It deals its whole damage with the attack of its costume.</summary>
public sealed partial class SubContentPlayerScript : ReplayActor, ISubContentCharacter
{
    /// <summary>
    /// Frames to wait per picture. Must stay at 1 or more: at 0 Animation would loop without ever
    /// yielding.
    /// </summary>
    public int rollingFrameDelay = 1;
    public required Label nameText;
    public required Image playerImage;
    public Sprite[] playerSprite = [];
    public bool animationPlay = true;
    public CharacterDataClass myCharacterData = null!;
    public AllyOrEnemy myTeam;

    /// <summary>1 on the ally side; -1 on the enemy side, where everything is mirrored.</summary>
    public int teamDirection = 1;
    public int animationSeek;

    Routine? animationRoutine;
    Routine? dealDirectionRoutine;

    protected override Image Picture => playerImage;

    bool IsAlly => myTeam == AllyOrEnemy.ally;

    public void InitCharacter(int index, AllyOrEnemy allyOrEnemy)
    {
        myTeam = allyOrEnemy;
        teamDirection = IsAlly ? 1 : -1;
        myCharacterData = (IsAlly ? Replay.allyCharacters : Replay.enemyCharacters)[index];
        // The hero's flip and the name's own cancel out on the enemy side, -1 times -1, so the
        // name is not mirrored.
        Object.LocalScale = nameText.Object.LocalScale = new Vector3(teamDirection, 1, 1);
        Object.Angle = 0;
        nameText.Text = myCharacterData.name;

        var costume = $"Characters/{myCharacterData.costumeId}";
        // A costume without a first picture falls back to sheet 0.
        playerSprite = Assets.Sheet(Assets.HasSprite(costume + "/0") ? costume : "Characters/0");
        (playerImage.Sprite, playerImage.TintStrength) = (playerSprite[0], 0);
        animationRoutine = StartRoutine(Animation());
    }

    public void StartDirection(SceneObject enemyObject)
    {
        rollingFrameDelay = 1;
        var damage = myCharacterData.damage;
        // A costume not listed here still gets the plain attack.
        dealDirectionRoutine = StartRoutine(myCharacterData.costumeId switch
        {
            2 or 3 or 4 => DealDirectionCostume1(damage, enemyObject),
            5 => DealDirectionCostumeSportCar(damage, enemyObject),
            6 => DealDirectionCostumeWitch(damage, enemyObject),
            _ => DealDirectionCostume0(damage, enemyObject),
        });
    }

    public void StopDirection()
    {
        if (dealDirectionRoutine != null)
        {
            animationPlay = false;
            dealDirectionRoutine.Stop();
            dealDirectionRoutine = null;
        }
    }

    public void DeadDirection()
    {
        ReplaySound.Defeat.Play();
        rollingFrameDelay = 4;
        WhiteFlash();
        // When several losers fall at once, at most one shake and one zoom start, since the
        // manager ignores requests while one runs.
        Replay.Shaking(0.5f);
        Replay.Zoom(0.5f, Object);
        ThrowAway(-teamDirection, () => rollingFrameDelay = 1);
    }

    public void PauseFrame() => animationPlay = false;

    public void ResumeFrame() => animationPlay = true;

    public void AnimationNextFrame()
    {
        animationSeek = (animationSeek + 1) % playerSprite.Length;
        playerImage.Sprite = playerSprite[animationSeek];
    }

    protected override void OnDisable() => animationRoutine?.Stop();

    IEnumerator<Wait> Animation()
    {
        while (true)
        {
            for (var frame = 0; frame < rollingFrameDelay; frame++)
            {
                yield return Wait.Frame;
            }

            // A paused hero keeps the loop going and later carries on from the same picture.
            if (animationPlay)
            {
                AnimationNextFrame();
            }
        }
    }
}

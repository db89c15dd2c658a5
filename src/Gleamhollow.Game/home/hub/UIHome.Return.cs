/*
 * Takes a finished level back and decides where the player goes next. BackToHomeFromInGame builds
 * the result and picks one of two fades: ReturnIntoLevel starts the next opening level, while
 * ReturnHome shows the home screen and starts the chain, or carries out a replay. PromiseWin comes
 * earlier and holds the win's worth as one pending grant, which the way home cancels and then
 * settles itself. Work at black goes through RunAtBlack, so that TryPlay can tell it is inside a
 * return and leave the replay to it.
 */
using Omvik.Firestore;
using Omvik.Rank;

public sealed partial class UIHome
{
    private const int OpeningStars = 20;

    /// <summary>Returns from a level in this run.</summary>
    public int numBackHome;

    /// <summary>Set only while the caller's work at black runs.</summary>
    private LevelReturn? returnAtBlack;

    /// <summary>Stands for a win from its dialog until the way home begins.</summary>
    private PendingGrant? promisedWin;

    private Winnings? winnings;

    /// <summary>Called before the level is raised. From now on, closing the game loses nothing of the win.</summary>
    public void PromiseWin(int stars, int missionObjects, LevelType levelType)
    {
        winnings?.CreditTheRest();
        var keys = EarnKeyBlockPass(levelType);
        promisedWin = PendingGrant.Of(() =>
        {
            Manager.instance.ShopCtrll?.CountFinishedLevel();
            // Mirrors the way back: ReturnIntoLevel gives back no stakes and sets up no winnings
            // either.
            if (SkipsHome(Manager.instance.Level))
                return;
            GiveBackStakes();
            new Winnings(stars, missionObjects, keys).CreditTheRest();
        });
    }

    /// <param name="onDoneFadeIn">Runs at black: the place to close the dialog and tear the level down.</param>
    public void BackToHomeFromInGame(bool isWin, GameMode gameMode, LevelType levelType, int totalStar, int totalSpecialCollected,
        Action? onDoneFadeIn, Action? onDoneFadeOut)
    {
        Phone.Prefs.SetInt(LevelAnalytics.RetryLevelKey, isWin ? 0 : 1);
        var result = new LevelReturn(isWin, gameMode, levelType, totalStar, totalSpecialCollected, Manager.instance.Level, ++numBackHome)
        {
            Keys = EarnKeyBlockPass(levelType),
        };
        // The steps below and ReturnHome now do what the promise held; left open, it could pay the
        // win twice.
        promisedWin?.Cancel();
        // Shares that the last chain did not reach are paid here, before ReturnHome replaces the
        // winnings.
        winnings?.CreditTheRest();
        AnimActiveDealsBottom(false);
        if (isWin)
            Manager.instance.ShopCtrll?.CountFinishedLevel();
        DevLog.Info($"isWin: {isWin}  gameMode: {gameMode}  levelType: {levelType}    totalStar: {totalStar}   "
            + $"totalSpecialCollected: {totalSpecialCollected}");
        if (UnlockLeaderboard(result.PlayerLevel))
            UploadProfile(result.PlayerLevel);

        if (SkipsHome(result.PlayerLevel))
            ReturnIntoLevel(result, onDoneFadeIn, onDoneFadeOut);
        else
            ReturnHome(result, onDoneFadeIn, onDoneFadeOut);
    }

    /// <summary>
    /// Level 9 is included, unless the game-stream flag is set: a return with the player at 9 goes
    /// straight into level 9, one at 10 goes home.
    /// </summary>
    private bool SkipsHome(int level) => !isGameStreamBase && level <= LastOpeningLevel;

    /// <summary>
    /// Assigns and answers at once: isUnlock takes the result of the comparison, and with no
    /// controller the answer is false.
    /// </summary>
    private static bool UnlockLeaderboard(int level) =>
        RankController.instanceOrNull is { } leaderboard && (leaderboard.isUnlock = level >= RankController.UnlockLevel);

    private static void UploadProfile(int level)
    {
        var gateway = FirestoreManager.instance;
        var user = new User { userName = gateway.UserName, level = level, idAvt = gateway.LocalAvtID, country = gateway.MyCountry };
        gateway.UploadUser(user);
    }

    private void ReturnIntoLevel(LevelReturn result, Action? atBlack, Action? atEnd)
    {
        MySave.Together(GiveOpeningGifts);
        FadeThroughBlack(() =>
        {
            RunAtBlack(result, atBlack);
            currentInforGameMode = new InforPlayGame { level = result.PlayerLevel };
            EnterLevel(result.PlayerLevel);
        }, () => atEnd?.Invoke());
    }

    private static void GiveOpeningGifts()
    {
        // Gifts already marked are skipped, so a later opening return hands out none twice. The
        // stars come with the FreezeTime gift alone.
        foreach (var gift in BoosterGift.All.Where(gift => !gift.IsGiven))
        {
            gift.MarkGiven();
            Manager.instance.AddReward(new Reward(gift.Kind, BoosterGift.Count));
            if (gift.Kind == Item.FreezeTime && StarChestCtrll.instance.AddStar(OpeningStars))
                StarChestCtrll.instance.Check();
        }
    }

    private void ReturnHome(LevelReturn result, Action? atBlack, Action? atEnd)
    {
        // The level is won already, so closing the game during the fade must not cost the heart and the streak.
        var stakes = result.IsWin ? PendingGrant.Of(GiveBackStakes) : null;
        var isReplaying = false;
        var hasBegun = FadeThroughBlack(() =>
        {
            RunAtBlack(result, atBlack);
            stakes?.Credit();
            // The order matters: the work at black may ask for the replay, and the credited heart
            // may be what allows it. A winner with 0 hearts has 0 + 1 by now and can replay.
            isReplaying = result.WantsReplay && HasHeartToPlay && LeaveHome(null, currentInforGameMode);
            if (!isReplaying)
                ShowHomeAfter(result);
        }, () =>
        {
            World.Run(atEnd);
            if (isReplaying)
                BeginAttempt(currentInforGameMode);
            else if (result.WantsReplay && !HasHeartToPlay)
                _click_ShowMoreHeart();
            else
                StartChain(result);
        });
        // With no fade there is no return, so the heart and the streak are not given back and the
        // winnings keep their old value.
        if (!hasBegun)
            stakes?.Cancel();
        else if (result.IsWin)
            winnings = new Winnings(result.Stars, result.MissionObjects, result.Keys);
    }

    private void RunAtBlack(LevelReturn result, Action? work)
    {
        returnAtBlack = result;
        World.Run(work);
        returnAtBlack = null;
    }

    /// <summary>
    /// Undoes BeginAttempt: a counted heart that went from 5 to 4 goes back to 5, and the streak
    /// returns to the tier cached there.
    /// </summary>
    private void GiveBackStakes()
    {
        var manager = Manager.instance;
        if (!manager.IsInfinityHeart())
            manager.Heart++;
        manager.AddPeakBuffet(isRemove: false, cachePeakBuffet);
    }

    private void ShowHomeAfter(LevelReturn result)
    {
        if (result.IsWin)
        {
            if (result.PlayerLevel >= Manager.instance.Unlocks.levelUnlock_Guild)
                Manager.instance.GuildCtrll?.isUnlock = true;
            ActiveWaitPlayButton(true);
        }

        ActiveHomeMenu(true);
        SlideIconsIn(delay: BlackSeconds + 0.3f);
        DisplayHeart();
        DisplayTotalCoin(isSmooth: false);
        Pages.SetAllowSlide(GateDelay);
    }
}

/*
 * Turns stage requests into reply frames. The constructor registers these handlers on the server;
 * being iterators, they do their work only as the returned sequence is enumerated, and frames
 * leave in yield order. Entry sets the running progress through Brief, and each accepted
 * OnContinue then advances it. The lock gate guards that progress, the queue of refusals and the
 * recorded lists, while optional hooks let a test decide or adjust an answer.
 */
using morvik;

namespace Peers;

// The answers, one per request the stage makes; each runs on the server's reading thread.
public sealed partial class StageServerScript
{
    private IEnumerable<PeerFrame> OnEnter(PeerFrame frame)
    {
        EnterStageProto request = Decode<EnterStageProto>(frame);
        Record(enters, request);
        // Asked before Brief runs, since the hook may move StageID, RankID and Difficulty, which
        // Brief reads. A zero leaves EnterResult standing in the brief.
        int refused = Entering?.Invoke(request) ?? 0;
        NormalStageBriefProto brief = Brief();
        if (refused != 0)
        {
            brief.result = refused;
        }
        yield return Frame(ProtoMsgDefine.S2C_STAGE_BRIEF_STATE, brief);
    }

    private IEnumerable<PeerFrame> OnBattleRequest(PeerFrame frame)
    {
        StagePveBeginRequestProto request = Decode<StagePveBeginRequestProto>(frame);
        yield return Frame(ProtoMsgDefine.S2C_STAGE_BATTLE_REQUEST, new StagePveBeginResponseProto
        {
            result = 0, stageId = request.stageId, rankId = request.rankId, progress = request.progress, seed = 20_240_601,
        });
    }

    private IEnumerable<PeerFrame> OnContinue(PeerFrame frame)
    {
        StageProcessProto report = Decode<StageProcessProto>(frame);
        if (report.progress < 0)
        {
            // No kill has a place before the stage's first: refused, neither kept nor paid.
            yield return Frame(ProtoMsgDefine.S2C_STAGE_STEP_STATE, new StageStepProto { currentStageId = report.stageId, rankId = report.rankId, progress = CurrentProgress, result = ServerErrors.BadRequest });
            yield break;
        }
        Record(reports, report);
        StageStepProto step;
        lock (gate)
        {
            // One queued code is used up per report, so two RefuseNextStep calls shape the next
            // two. A nonzero code leaves progress and experience unchanged, though the report is
            // already recorded.
            int refused = stepResults.Count > 0 ? stepResults.Dequeue() : 0;
            if (refused != 0)
            {
                step = new StageStepProto { currentStageId = report.stageId, rankId = report.rankId, progress = progress, result = refused };
            }
            else
            {
                progress = Math.Min(100, progress + ProgressPerStep);
                // The entry sent wraps around the list: with three entries, a reported progress of
                // 4 picks index 1. The count check avoids a remainder by zero.
                step = new StageStepProto
                {
                    currentStageId = report.stageId, rankId = report.rankId, progress = progress, result = 0,
                    levelupHero = GainExperience(ExpPerStep),
                    detail = Entries.Count > 0 ? Copy(Entries[report.progress % Entries.Count]) : null,
                };
                if (NextEntry is { } next)
                {
                    step.nextProcessId = report.progress + 1;
                    step.nextDetail = next(report.progress);
                }
            }
        }
        // Yielded outside the lock; inside it, gate would stay held until the consumer asked for
        // the next frame.
        yield return Frame(ProtoMsgDefine.S2C_STAGE_STEP_STATE, step);
    }

    private HeroLevelUpProto GainExperience(double gained)
    {
        var change = new HeroLevelUpProto { oldLevel = PlayerLevel, oldExp = PlayerExp, increaseExp = gained };
        PlayerExp += gained;
        // One gain can pass several levels: with a need of 10 each, level 1 holding 8 and gaining
        // 25 ends at level 4 holding 3. A need of zero stops the loop, which would otherwise climb
        // to MaxPlayerLevel for nothing.
        while (ExpNeedForLevel is { } need && PlayerLevel < MaxPlayerLevel && need(PlayerLevel) > 0 && PlayerExp >= need(PlayerLevel))
        {
            PlayerExp -= need(PlayerLevel);
            PlayerLevel++;
        }
        change.newLevel = PlayerLevel;
        change.newExp = PlayerExp;
        // OnContinue still holds gate here, so the hook must not wait on another thread that needs
        // it.
        ExperienceChanged?.Invoke(PlayerLevel, PlayerExp);
        return change;
    }

    private IEnumerable<PeerFrame> OnSkillReport(PeerFrame frame)
    {
        EndBattleSkillRequestProto report = Decode<EndBattleSkillRequestProto>(frame);
        Record(skillReports, report);
        yield return Frame(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, new EndBattleSkillResponseProto { result = 0, skillInfo = StoredSkills(report.skillInfo) });
    }

    // The server stores the reported slots that hold a skill; the client's empty slots (-1) are not kept.
    private static SkillInfoProto StoredSkills(SkillInfoProto? reported)
    {
        // calculationTime comes from the first reported slot, even when that slot is empty and
        // filtered out below; a null report gives zeros and no slots.
        var stored = new SkillInfoProto
        {
            extraCoolDownReduction = reported?.extraCoolDownReduction ?? 0,
            calculationTime = reported?.detail.Count > 0 ? reported.detail[0].calculationTime : 0,
        };
        if (reported != null)
        {
            stored.detail.AddRange(reported.detail.Where(slot => slot.skillId > 0 && slot.retinueId > 0));
        }
        return stored;
    }

    private IEnumerable<PeerFrame> OnRevive(PeerFrame frame)
    {
        lock (gate)
        {
            ReviveCount++;
        }
        yield return new PeerFrame(ProtoMsgDefine.S2C_PLAYER_ALIVE, []);
    }

    private IEnumerable<PeerFrame> OnBossBegin(PeerFrame frame)
    {
        StageBossBattleBeginProto request = Decode<StageBossBattleBeginProto>(frame);
        Record(bossBegins, request);
        int result = BossEntryResult;
        // A nonzero BossEntryResult wins without asking the hook. Otherwise the hook's code is
        // used, and its cost frames go out ahead of the boss info.
        if (result == 0 && BossEntry is { } decide)
        {
            (result, IReadOnlyList<PeerFrame> paid) = decide(request);
            foreach (PeerFrame cost in paid)
            {
                yield return cost;
            }
        }
        yield return Frame(ProtoMsgDefine.S2C_STAGE_BOSS_INFO, new StageBossBattleInfoProto
        {
            stageId = request.stageId, rankid = request.rankid, bossId = BossID, bossLevel = BossLevel, gold = 100, exp = 50, result = result,
        });
    }

    private IEnumerable<PeerFrame> OnBossEnd(PeerFrame frame)
    {
        StageBossBattleFinishProto report = Decode<StageBossBattleFinishProto>(frame);
        Record(bossReports, report);
        // With NextStageAfterBoss at 7 a type 1 report leads to stage 7; at 0 it stays on the
        // reported stage but still earns its stars.
        bool won = report.type == 1 && NextStageAfterBoss > 0;
        var answer = new StageBossBattleResultProto
        {
            stageId = report.stageId, rankid = report.rankid, result = 0,
            nextStageId = won ? NextStageAfterBoss : report.stageId, nextRankId = report.rankid, nextBigStageId = 1,
            battleTimes = 1, stageTimes = 1, star = report.type == 1 ? 3 : 0, maxStar = report.type == 1 ? 3 : 0,
        };
        // Runs before the answer is encoded, so what the hook changes in it is sent.
        BossEnded?.Invoke(report, answer);
        yield return Frame(ProtoMsgDefine.S2C_STAGE_BOSS_RESULT, answer);
    }
}

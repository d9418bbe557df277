#!/usr/bin/env python3
"""Lines a minute the headless client prints for a new player played at a person's pace.

Builds one session from the play scripts of a new player (the start and its first tutorial,
then the hero, companion, shop, gift, challenge-hub and function-menu samples, each from the main
screen), with a wait of PACE game seconds after every touch, runs it on a fresh data folder and
prints the lines printed per game minute. The scripts' show and screen commands are left out: a
person plays with the screen on and reads what the client prints of its own. The plays follow
one another on one player, so a wait for a value an earlier play changed runs out; their count
is printed beside the figure. Game time is counted as at least the waits the session holds (its
own, the pace, and the limits of the waits that ran out), so the figure is an upper bound. The
hang-up reward opens by itself after 30 s on the main screen, as a person at this pace meets it:
before a touch or a wait on the main screen the session goes home first, as that person would.

Run from the repository root after a Release build:  bench/tools/terminal-pace.py [PACE ...]
With TERMINAL_PACE_OUT set to a folder, each run's output is kept there as pace-PACE.txt and its
log (exceptions, config misses, warnings) as pace-PACE.log;
TERMINAL_PACE_CLIENT names another build of the client to run.

With "screens" in place of the paces, it prints instead the lines a game minute of each screen left
alone with the screen on: the first minute of a stage battle from its entry, the damage ladder's
fight after its dodge lesson is traced (its dodges then fail), the survivor trial's wave after its
lesson, and the main screen from the first arrival home (the hang-up reward opens over it at 30 s);
each over RUNS fresh folders (3 unless given after "screens"), with the lines of its worst run.

With "returning" in place of the paces, it plays the returning session: from the main screen the
hero screen (after 10 game seconds on the main screen), then the shop and the challenge hub for 8 game seconds each and back to the hero
screen, the same for the main screen, twice, each return shown whole; it prints the numbers the hero screen's 肩甲 and 武器
and the main screen's 挂机 were printed under, in print order, each time one of them printed.

Every run also prints its longest line and the fold lines' ("   = ") count, average and longest.
"""
import os
import re
import subprocess
import sys
import tempfile

CLIENT = os.environ.get("TERMINAL_PACE_CLIENT", "src/Client/bin/Release/net10.0/morvik-client.dll")
PLAYS = ["hero", "gifts", "shop", "retinue", "ranked", "social", "targets", "events"]
HOME = "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn"
MAIN_SCREEN = ("tap UIMain/Screens/MainScreen/", "waitfor UIMain/Screens/MainScreen/")
TOUCH_LIMIT, WAITFOR_LIMIT = 10, 60


def commands(name):
    return [l for l in open(f"samples/{name}.txt", encoding="utf-8").read().split("\n") if l.strip() and not l.startswith("#")]


def session(pace):
    script = []
    for line in commands("login"):
        if line != "show":
            script += [line, f"wait {pace}"]
    for name in PLAYS:
        lines = commands(name)
        script += ["tap UIMain/NavBar/HomeBtn", f"wait {pace}"]
        for line in lines[lines.index(HOME) + 1:]:
            if line == "show" or line.startswith("screen"):
                continue
            if line.startswith(MAIN_SCREEN):
                # Right before it: home closes the hang-up reward if it opened meanwhile.
                script.append("tap UIMain/NavBar/HomeBtn")
            script.append(line)
            if not line.startswith(("waitfor", "wait ", "pay", "cancel", "screen", "show")):
                script.append(f"wait {pace}")
    return script


def run(pace):
    script = session(pace)
    with tempfile.TemporaryDirectory() as data:
        path = os.path.join(data, "session.txt")
        with open(path, "w", encoding="utf-8") as f:
            f.write("\n".join(script) + "\n")
        env = dict(os.environ, MORVIK_DATA_DIR=os.path.join(data, "device"))
        run = subprocess.run(["dotnet", CLIENT, "--speed", "50", "--script", path], env=env,
                             capture_output=True, text=True, check=False)
    out = run.stdout
    if os.environ.get("TERMINAL_PACE_OUT"):
        for kind, text in (("txt", out), ("log", run.stderr)):
            with open(os.path.join(os.environ["TERMINAL_PACE_OUT"], f"pace-{pace}.{kind}"), "w", encoding="utf-8") as f:
                f.write(text)
    out = out.split("\n")
    waits = sum(float(l.split()[1]) for l in script if re.fullmatch(r"wait [0-9.]+", l))
    # A build before the refusals spoke Chinese names the command in English.
    ran_out = sum(WAITFOR_LIMIT for l in out if l.startswith(("! 等到", "! waitfor"))) + sum(TOUCH_LIMIT for l in out if l.startswith(("! 点击", "! tap")))
    minutes = (waits + ran_out) / 60
    failed = sum(1 for l in out if l.startswith("! "))
    print(f"a touch every {pace} s: {len(out)} lines in at least {minutes:.1f} game minutes, at most {len(out) / minutes:.0f} lines a minute ({failed} failed commands)")
    for caption, part, button, name in NAMED:
        numbers = numbers_printed(out, caption, part, button, name)
        print(f"  {caption} ({part}/{button}) printed under {len(numbers)} numbers: {' '.join(map(str, numbers))}")
    line_figures(out)


# The buttons whose numbers a session is read for: each should bear one number all along. With
# each, the name its part's fold line gives it.
NAMED = [("主页", "UIMain/NavBar", "HomeBtn", "导航栏"), ("设置", "UIMain/FunctionMenu", "OptionBtn", "功能菜单")]


def numbers_printed(out, caption, part, button, name):
    """Every number the button was printed under: on its own line, in its part's "as above" line of
    an older build (which it may share with other parts, "  |  " between them), or, where a fold line
    names its part with the numbers its buttons bear, any of those that is none it printed under."""
    own = re.compile(r"\[(\d+)\] [^\n]*?  <" + re.escape(f"{part}/{button}") + ">")
    same = part + " 同上: "
    numbers, folded = set(), []
    for line in out:
        for m in own.finditer(line):
            numbers.add(int(m.group(1)))
        if line.startswith("   = 同上: "):
            for piece in line[len("   = 同上: "):].removesuffix("，现在:").split("  |  "):
                if piece.startswith(name + " ["):
                    folded.append(runs(piece[len(name) + 1:]))
        elif line.startswith("   = "):
            for piece in line[5:].split("  |  "):
                if piece.startswith(same):
                    numbers.update(int(m.group(1)) for m in re.finditer(r"\[(\d+)\] " + re.escape(caption) + r"(?:  |$|；|，)", piece))
    for held in folded:
        if held and not numbers & held:
            numbers.update(held)
    return sorted(numbers)


def runs(text):
    """The numbers a fold line's runs hold: "[3]", "[3]–[9]", or the first and last of "[1]…[86] 共 30 个"."""
    held = set()
    for m in re.finditer(r"\[(\d+)\](?:(–|…)\[(\d+)\])?", text):
        first, last = int(m.group(1)), int(m.group(3) or m.group(1))
        held.update(range(first, last + 1) if m.group(2) == "–" else {first, last})
    return held


def line_figures(out):
    """The longest line printed, the longest of the printer's own (a fold, the covered layers, what
    went together, the clocks), and the fold lines' count, average and longest length, in characters."""
    own = [l for l in out if l.startswith(("   = ", "   (遮住: ")) or (l.startswith("- 不再显示: ") and "；" in l)
           or (l.startswith("~ ") and "  |  " in l)]
    for kind, lines in (("longest line", out), ("longest line of the printer's own", own)):
        if lines:
            longest = max(lines, key=len)
            print(f"  {kind}: {len(longest)} characters: {longest[:120]}{'…' if len(longest) > 120 else ''}")
    folds = [l for l in out if l.startswith("   = ")]
    if folds:
        bare = sum(1 for l in folds if not NUMBER.search(l))
        print(f"  fold lines: {len(folds)}, {sum(map(len, folds)) / len(folds):.0f} characters on average, the longest {max(map(len, folds))};"
              f" {bare} of paths or names alone")


NUMBER = re.compile(r"\[\d+\]")


ENTRY = "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn"
MARK = "waitfor terminal-pace-mark-{} 0.01"
SCREENS = [
    # Left alone from the entry: its monsters die to the companion's damage per second.
    ("stage battle", ["tap UIMain/Screens/MainScreen/Buttons/StageBtn", "tap UIMain/SmallLevelDetailPanel/ExploreBtn",
                      "waitfor UIBattle/BattleArea/Normal/TapArea"], 60),
    ("damage ladder", ["tap UIMain/NavBar/ChallengeBtn", "tap UIMain/Screens/ChallengePanel/Rows/LadderRow/EnterBtn",
                       "waitfor UIMain/Screens/DamageLadderPanel/Main/StartBtn", "tap UIMain/Screens/DamageLadderPanel/Main/StartBtn",
                       "waitfor UIBattle/BattleArea/Normal/TapArea 60", "tap UIBattle/BattleArea/Normal/TapArea",
                       "waitfor UIBattle/BattleArea/AvoidAttack/Grids/Grid1 60", "trace"], 20),
    ("survivor trial", ["tap UIMain/NavBar/ChallengeBtn", "tap UIMain/Screens/ChallengePanel/Rows/SurvivorTrialRow/EnterBtn",
                        "waitfor UIMain/Screens/SurvivorTrialPanel/Main/StartBtn", "tap UIMain/Screens/SurvivorTrialPanel/Main/StartBtn",
                        "waitfor UIBattle/BattleArea/AvoidAttack/Grids/Grid1 60", "trace"], 30),
    ("idle main screen", [], 60),
]


def screen_minute(steps, seconds):
    """The lines one screen printed in its measured seconds, on a fresh folder."""
    lines = commands("login")
    script = [l for l in lines[:lines.index(ENTRY) + 1] if l != "show" and not l.startswith("screen")]
    script += steps + [MARK.format("a"), f"wait {seconds}", MARK.format("b")]
    with tempfile.TemporaryDirectory() as data:
        path = os.path.join(data, "screen.txt")
        with open(path, "w", encoding="utf-8") as f:
            f.write("\n".join(script) + "\n")
        env = dict(os.environ, MORVIK_DATA_DIR=os.path.join(data, "device"))
        out = subprocess.run(["dotnet", CLIENT, "--speed", "50", "--script", path], env=env,
                             capture_output=True, text=True, check=False).stdout.split("\n")
    start = next(i for i, l in enumerate(out) if "terminal-pace-mark-a" in l)
    end = next(i for i, l in enumerate(out) if "terminal-pace-mark-b" in l)
    return out[start + 1:end]


def screens(runs):
    for name, steps, seconds in SCREENS:
        counts, worst = [], []
        for _ in range(runs):
            lines = screen_minute(steps, seconds)
            counts.append(len(lines) * 60 / seconds)
            worst = max(worst, lines, key=len)
        print(f"{name}: {min(counts):.0f} to {max(counts):.0f} lines a minute over {runs} runs of {seconds} game seconds")
        if os.environ.get("TERMINAL_PACE_OUT"):
            with open(os.path.join(os.environ["TERMINAL_PACE_OUT"], name.replace(" ", "-") + ".txt"), "w", encoding="utf-8") as f:
                f.write("\n".join(worst) + "\n")


RETURNING_NAMED = [("肩甲", "UIMain/Screens/LeadingPanel/"), ("武器", "UIMain/Screens/LeadingPanel/"), ("挂机", "UIMain/Screens/MainScreen/")]


def returning():
    """The returning session, and the numbers its named buttons printed under, in print order."""
    lines = commands("login")
    script = [l for l in lines[:lines.index(ENTRY) + 1] if l != "show" and not l.startswith("screen")]
    away = ["tap UIMain/NavBar/ShopBtn", "wait 8", "tap UIMain/NavBar/ChallengeBtn", "wait 8"]
    # A person reads the main screen a while first: the start's numbers are free by then.
    script.append("wait 10")
    for _ in range(2):
        # Each return shown whole: its numbers print on the buttons' own lines, whatever a fold line says.
        script += ["tap UIMain/NavBar/HeroBtn", "wait 2"] + away + ["tap UIMain/NavBar/HeroBtn", "wait 2", "show"]
        script += ["tap UIMain/NavBar/HomeBtn", "wait 2"] + away + ["tap UIMain/NavBar/HomeBtn", "wait 2", "show"]
    with tempfile.TemporaryDirectory() as data:
        path = os.path.join(data, "returning.txt")
        with open(path, "w", encoding="utf-8") as f:
            f.write("\n".join(script) + "\n")
        env = dict(os.environ, MORVIK_DATA_DIR=os.path.join(data, "device"))
        out = subprocess.run(["dotnet", CLIENT, "--speed", "50", "--script", path], env=env,
                             capture_output=True, text=True, check=False).stdout
    if os.environ.get("TERMINAL_PACE_OUT"):
        with open(os.path.join(os.environ["TERMINAL_PACE_OUT"], "returning.txt"), "w", encoding="utf-8") as f:
            f.write(out)
    out = out.split("\n")
    for caption, place in RETURNING_NAMED:
        seen = []
        for line in out:
            # Its own line names its path; a fold line names it by its caption after its number.
            own = re.search(r"\[(\d+)\] " + re.escape(caption) + r"[^<\n]*  <" + re.escape(place), line)
            folded = line.startswith("   = ") and re.search(r"\[(\d+)\] " + re.escape(caption) + r"(?=  |$|；|，| \|)", line)
            if m := own or folded:
                number = int(m.group(1))
                if not seen or seen[-1] != number:
                    seen.append(number)
        print(f"{caption}: printed under {' '.join(f'[{n}]' for n in seen) or 'no number'}")
    line_figures(out)


if sys.argv[1:2] == ["returning"]:
    returning()
elif sys.argv[1:2] == ["screens"]:
    screens(int(sys.argv[2]) if len(sys.argv) > 2 else 3)
else:
    for pace in sys.argv[1:] or ["3", "6", "10"]:
        run(pace)

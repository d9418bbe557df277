#!/usr/bin/env python3
"""The headless client's 45 s wait on the main screen while another local process attacks its game server.

Runs the client in real time (no --speed) on a fresh data folder with the login sample's commands
followed by "wait 45" and a wait for the main screen (which fails, exit 1, off it), and once the client is home (the main screen printed after the login's last
tap) another local process, the hostile peer, does one of:

  none   nothing (the run to compare with);
  stall  binds the device's visitor to an account of its own with one signed form (the form key is
         the client's setting, set here), logs in to the game server with it and then sends frames
         without ever reading, for 100 s ("stall" mode);
  churn  binds an account the same way, then 16 threads log in with it and close, over and over,
         for 30 s ("churn" mode);
  own-stall
         logs in with the player's own session (the store channel's token, which the client never
         prints) and sends frames without reading, for 100 s: the client runs in the bench
         program's "--stalled-link-client" mode, which hands the session to the hostile peer.

Prints for each run: the seconds from home to the client's exit (its 45 s wait and the exit), the
longest time no line was printed meanwhile, the client's exit code, how its first link ended and
the scenes it loaded after home, the hostile peer's last line, and the game server's log lines
about links it closed.

Run from the repository root after a Release build:  bench/tools/hostile-links.py none|stall|churn|own-stall [RUNS]
HOSTILE_LINKS_CLIENT names another build of the client (the one before a change), HOSTILE_LINKS_BENCH
another build of the bench program (for own-stall), HOSTILE_LINKS_PEER another build of the hostile peer.
"""
import hashlib
import os
import re
import subprocess
import sys
import tempfile
import threading
import time
import urllib.parse

CLIENT = os.environ.get("HOSTILE_LINKS_CLIENT", "src/Client/bin/Release/net10.0/morvik-client.dll")
BENCH = os.environ.get("HOSTILE_LINKS_BENCH", "bench/bin/Release/net10.0/Bench.dll")
PEER = os.environ.get("HOSTILE_LINKS_PEER", "tests/HostilePeer/bin/Release/net10.0/morvik-hostile-peer.dll")
KEY = "hostilelinksbenchformkeyx"
ACCOUNT, PASSWORD = "hostile_1", "hostile.pass-1"
HOME_TAP = "> 点击 主页  <UIMain/NavBar/HomeBtn>"
HOME = "<UIMain/Screens/MainScreen/Buttons/OnHookBtn>"
PORTS = re.compile(r"login service on 127\.0\.0\.1:(\d+), game server on 127\.0\.0\.1:(\d+)")


def script():
    lines = [l for l in open("samples/login.txt", encoding="utf-8").read().split("\n") if l.strip() and not l.startswith("#") and l != "show"]
    # The last line fails (exit 1) unless the client is still home at the end.
    return lines + ["wait 45", "waitfor UIMain/NavBar/HomeBtn 5"]


def signed(fields):
    text = "&".join(f"{k}={v}" for k, v in fields) + "&key=" + KEY
    sign = hashlib.md5(text.encode()).hexdigest()
    return "&".join(f"{k}={urllib.parse.quote(v, safe='')}" for k, v in fields + [("sign", sign)])


def peer(*args):
    return subprocess.Popen(["dotnet", PEER, *map(str, args)], stdout=subprocess.PIPE, text=True)


def attack(mode, client, login_port, game_port):
    """Starts the attack; returns the hostile peer's process (or None) and what the binding was answered."""
    if mode == "none":
        return None, ""
    if mode == "own-stall":
        client.stdin.write("stall 100\n")
        client.stdin.flush()
        return None, ""
    form = peer("form", login_port, "/register/tryRegisterAndBind", signed([("uid", ACCOUNT), ("password", PASSWORD), ("mcode", "hostile-device")]))
    answer = form.communicate(timeout=60)[0].strip().split("\n")[-1]
    session = ACCOUNT + "|" + PASSWORD
    if mode == "stall":
        return peer("stall", game_port, session, 100), answer
    return peer("churn", game_port, session, 30, 16), answer


def run(mode):
    with tempfile.TemporaryDirectory() as data:
        path = os.path.join(data, "session.txt")
        with open(path, "w", encoding="utf-8") as f:
            f.write("\n".join(script()) + "\n")
        env = dict(os.environ, MORVIK_DATA_DIR=os.path.join(data, "device"), MORVIK_LOG="stderr", MORVIK_FORM_SIGN_KEY=KEY)
        program = [BENCH, "--stalled-link-client", os.path.abspath(PEER)] if mode == "own-stall" else [CLIENT]
        client = subprocess.Popen(["dotnet", *program, "--script", path], env=env, stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=subprocess.PIPE, text=True)
        log = []
        threading.Thread(target=lambda: log.extend(client.stderr), daemon=True).start()
        home = None
        tapped = False
        last = time.monotonic()
        silence = 0.0
        hostile, bound = None, ""
        scenes = []
        for line in client.stdout:
            if home is not None and line.startswith("== "):
                scenes.append(line.strip()[3:])
            now = time.monotonic()
            if home is not None:
                silence = max(silence, now - last)
            last = now
            tapped = tapped or line.startswith(HOME_TAP)
            if home is None and tapped and HOME in line:
                home = now
                ports = next(PORTS.search(l) for l in log if PORTS.search(l))
                hostile, bound = attack(mode, client, ports.group(1), ports.group(2))
        code = client.wait()
        end = time.monotonic()
        silence = max(silence, end - last)
        said = ""
        if hostile is not None:
            try:
                said = hostile.communicate(timeout=120)[0].strip().split("\n")[-1]
            except subprocess.TimeoutExpired:
                hostile.kill()
                said = "(still running at the client's exit)"
        if mode == "own-stall":
            said = next((l.strip()[len("hostile peer: "):] for l in log if l.startswith("hostile peer: ")), "(no last line)")
        closes = [l.strip() for l in log if "Game server closed" in l]
        own = next((l.split(": ", 1)[1] for l in closes if "closed link 1 " in l), "open at the exit")
    took = end - home if home else float("nan")
    print(f"{mode}: {took:.1f} s from home to exit (the wait is 45 s), longest silence {silence:.1f} s, exit {code}")
    print(f"  the client's first link: {own}; scenes loaded after home: {', '.join(scenes) or 'none'}")
    if bound:
        print(f"  binding answered: {bound}")
    if said:
        print(f"  hostile peer: {said}")
    print(f"  {len(closes)} link closes logged" + "".join(f"\n    {l}" for l in closes[:3]) + ("\n    ..." if len(closes) > 3 else ""))
    return took


def main():
    mode = sys.argv[1] if len(sys.argv) > 1 else "none"
    if mode not in ("none", "stall", "churn", "own-stall"):
        sys.exit(__doc__)
    runs = int(sys.argv[2]) if len(sys.argv) > 2 else 1
    times = [run(mode) for _ in range(runs)]
    if runs > 1:
        print(f"{mode}: median {sorted(times)[runs // 2]:.1f} s over {runs} runs")


if __name__ == "__main__":
    main()

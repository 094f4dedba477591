"""Times PyMOL, a desktop molecular viewer, under the conditions of `./bench app`, to compare the two on one machine.

Run it through `benchmarks/desktop-viewer`, which starts the virtual display. Run plainly, this file is the driver: it
starts the viewer afresh for every run and prints the median of each figure. Run by the viewer (`pymol -r`), it is one
run, in the viewer's own thread that draws, and writes its figures to the file named by DESKTOP_VIEWER_FIGURES.
"""

import os
import subprocess
import sys
import tempfile
import time

RUNS = 5
WIDTH, HEIGHT = 1280, 720
# Nobody acts in the very frame in which something appears: both programs rest a second before a load.
REST_SECONDS = 1.0
SAMPLES = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "samples", "structures")

# One run of each task per round, in this order, as `./bench app` alternates its two visits.
TASKS = {
    "empty-and-1tii": "1tii.pdb.gz",
    "6zu5": "6zu5.cif.gz",
    "1ubi": "1ubi.pdb.gz",
    "1hpv": "1hpv.pdb.gz",
}
UNITS = {
    "load.1ubi": "ms",
    "load.1hpv": "ms",
    "load.1tii": "ms",
    "load.6zu5": "ms",
    "memory.empty": "MB",
    "memory.6zu5": "MB",
}


def memory_mb(field):
    """A figure of this process's memory from the kernel, in MB of 10^6 bytes, as `./bench` gives it."""
    with open("/proc/self/status") as status:
        for line in status:
            if line.startswith(field + ":"):
                return int(line.split()[1]) * 1024 / 1e6
    raise RuntimeError(f"/proc/self/status has no {field}")


def rest(seconds):
    """Lets the window handle its events for a while, as it does when nobody acts."""
    try:
        from pymol.Qt import QtWidgets

        process_events = QtWidgets.QApplication.processEvents
    except ImportError:
        process_events = lambda: None
    end = time.perf_counter() + seconds
    while time.perf_counter() < end:
        process_events()
        time.sleep(0.01)


def visit():
    """One run inside the viewer: rest, then from the file opened to its cartoon drawn, and the memory."""
    from pymol import cmd

    task, sample, figures = (os.environ[name] for name in ("DESKTOP_VIEWER_TASK", "DESKTOP_VIEWER_SAMPLE", "DESKTOP_VIEWER_FIGURES"))
    name = TASKS[task].split(".")[0]
    results = {}
    if not cmd.is_gui_thread():
        raise RuntimeError("the run must be in the thread that draws, or a redraw would be queued and polled for")
    if tuple(cmd.get_viewport()) != (WIDTH, HEIGHT):
        raise RuntimeError(f"the picture is {cmd.get_viewport()}, not {WIDTH}x{HEIGHT}")

    cmd.refresh()
    rest(REST_SECONDS)
    cmd.refresh()
    if task == "empty-and-1tii":
        results["memory.empty"] = memory_mb("VmRSS")

    # In the thread that draws, a refresh draws the scene at once, building the cartoon it lacks, and swaps it onto the
    # window before it returns.
    start = time.perf_counter()
    cmd.load(sample, name)
    read = time.perf_counter()
    cmd.show_as("cartoon")
    cmd.refresh()
    drawn = time.perf_counter()
    results["load." + name] = (drawn - start) * 1000
    results["read." + name] = (read - start) * 1000
    if task == "6zu5":
        results["memory.6zu5"] = memory_mb("VmHWM")

    if cmd.count_atoms("rep cartoon") == 0 or cmd.count_atoms("rep lines or rep sticks or rep spheres") != 0:
        raise RuntimeError("the viewer does not show a cartoon alone")
    with open(figures, "w") as out:
        out.write(" ".join(cmd.get_renderer()[1:]) + "\n")
        for key, value in results.items():
            out.write(f"{key}\t{value}\n")
    cmd.quit()


def run(viewer, task, folder):
    figures = os.path.join(folder, task)
    environment = dict(
        os.environ,
        DESKTOP_VIEWER_TASK=task,
        DESKTOP_VIEWER_SAMPLE=os.path.abspath(os.path.join(SAMPLES, TASKS[task])),
        DESKTOP_VIEWER_FIGURES=figures,
    )
    # Quiet, no settings or plugins of the user's, the window's picture 1280x720.
    command = [viewer, "-q", "-k", "-W", str(WIDTH), "-H", str(HEIGHT), "-r", os.path.abspath(__file__)]
    finished = subprocess.run(command, env=environment, stdin=subprocess.DEVNULL, capture_output=True, text=True, timeout=300)
    if finished.returncode != 0 or not os.path.exists(figures):
        sys.stderr.write(finished.stdout + finished.stderr)
        raise SystemExit(f"The viewer's run '{task}' failed (exit code {finished.returncode}).")
    with open(figures) as lines:
        renderer = next(lines).rstrip("\n")
        return renderer, {key: float(value) for key, value in (line.rstrip("\n").split("\t") for line in lines)}


def main():
    viewer = sys.argv[1] if len(sys.argv) > 1 else "pymol"
    runs, renderers = {}, set()
    with tempfile.TemporaryDirectory() as folder:
        for _ in range(RUNS):
            for task in TASKS:
                renderer, figures = run(viewer, task, folder)
                renderers.add(renderer)
                for key, value in figures.items():
                    runs.setdefault(key, []).append(value)
    sys.stderr.write(f"OpenGL: {', '.join(sorted(renderers))}\n")
    # Every run, and the share of a load that is the file's read alone, before anything is drawn.
    for key, values in runs.items():
        sys.stderr.write(f"{key}: {' '.join(f'{value:.1f}' for value in values)}\n")
    for key in UNITS:
        # The middle value, as `./bench` takes it: the upper one of an even count.
        print(f"viewer.{key}\t{sorted(runs[key])[len(runs[key]) // 2]:.1f}\t{UNITS[key]}")


# The viewer runs this file in its own main namespace, so the task in the environment tells the two roles apart.
if os.environ.get("DESKTOP_VIEWER_TASK"):
    visit()
elif __name__ == "__main__":
    main()

# What run, test, bench and CI share: finding, installing and building what they need. Messages go to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
test_packages=(xvfb xauth libxtst6 libgl1 libgl1-mesa-dri libglx-mesa0 openbabel chromium pocketsphinx pocketsphinx-en-us imagemagick)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

say() { printf '%s\n' "$*" >&2; }

need_tools() {
  command -v dotnet >/dev/null || { say 'Install the .NET 10 SDK: https://dot.net'; exit 1; }
  command -v npm >/dev/null || { say 'Install npm, which fetches the fonts: sudo apt-get install npm'; exit 1; }
}

# Installs the missing ones of these Debian packages if that needs no password, and otherwise names them and fails.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive)
  if "${as_root[@]}" true 2>/dev/null; then
    say "Installing ${missing[*]}..."
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null && return 0
  fi
  say "Please install: sudo apt-get install ${missing[*]}"
  return 1
}

need_packages() { install_packages "$@" || exit 1; }

want_packages() { install_packages "$@" || say 'Going on without.'; }

# build_if_changed FOLDER PROJECT leaves the program in artifacts/publish/PROJECT/release, precompiled if the compiler
# for that can be had. A folder's own time covers files that were deleted from it.
#
# The precompiled program carries its own runtime, compiled with it into one image: code of the base library that is
# generic over the program's types can be precompiled only so, and it is most of what a start would compile otherwise.
# Test support references the program too, so its runtime-neutral outputs come along a second time; they are the same.
build_if_changed() {
  local output="$root/artifacts/publish/$2/release" log isa
  local inputs=("$root"/{src,tools,samples,tests/*support,"$1"} "$root"/Directory.*)
  isa=$(instruction_set)
  if [[ -e $output/.built && $(<"$output/.built") == "$isa" &&
    -z $(find "${inputs[@]}" -name node_modules -prune -o -newer "$output/.built" -print -quit 2>/dev/null) ]]; then
    return
  fi
  # The precompiler keeps what it compiled for as long as the assemblies stay the same, whatever it was compiled for;
  # and a build that was stopped part of the way (no mark left) can leave an image of assemblies that are gone.
  [[ -e $output/.built && $(<"$output/.built") == "$isa" ]] || rm -rf "$root/artifacts/obj/$2/release/R2R"

  need_tools
  if [[ -e $root/artifacts/obj ]]; then
    say "Building $2 again, as files have changed..."
  else
    say "Building $2 and precompiling it for this machine: the first start takes a few minutes."
  fi
  local publish=(dotnet publish "$root/$1/$2.csproj" --verbosity minimal -nologo -clp:NoSummary --output "$output")
  local precompiled=(--use-current-runtime --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true
    -p:ErrorOnDuplicatePublishOutputFiles=false -p:PrecompiledInstructionSet="$isa")
  rm -rf "$output"
  if ! log=$(with_progress "$2" "${publish[@]}" "${precompiled[@]}"); then
    rm -rf "$output"
    # A list of the precompiler's that no longer matches the code is a fault to mend, not a reason to build plainly.
    if grep -q 'error PRECOMPILE-LIST' <<<"$log"; then
      say "$(awk '/ are no longer found, /{on=1} on && !/warning MSB/{print} /error PRECOMPILE-LIST/{exit}' <<<"$log" |
        sed -E 's/^ +//; s/^.*error PRECOMPILE-LIST: //; s/ \[[^]]*\]$//')"
      exit 1
    fi
    local kept="$root/artifacts/logs/precompile-$2.log"
    mkdir -p "${kept%/*}"
    printf '%s\n' "$log" >"$kept"
    say 'It could not be precompiled, so it is built plainly, and will start more slowly. The last errors:'
    say "$( (grep -E ': (error|fatal)|error [A-Z]+[0-9]+' <<<"$log" || tail -n 5 <<<"$log") | sed 's/^ */  /' | tail -n 5)"
    say "The whole log is in ${kept#"$root"/}."
    log=$(with_progress "$2" "${publish[@]}") || { say "$log"; exit 1; }
  fi
  printf '%s' "$isa" >"$output/.built"
}

# The processor's instruction sets as the precompiler names them, if it is one that has such names. Code that uses
# vectors is precompiled only for the instructions that it may use, and a start compiles it again where there are more.
instruction_set() {
  [[ $(uname -m) == x86_64 && -r /proc/cpuinfo ]] || return 0
  local flags
  flags=" $(grep -m1 '^flags' /proc/cpuinfo | cut -d: -f2) "
  has() {
    local flag
    for flag; do [[ $flags == *" $flag "* ]] || return 1; done
  }
  if has avx512f avx512bw avx512cd avx512dq avx512vl avx2 bmi1 bmi2 fma movbe abm f16c; then
    echo x86-64-v4
  elif has avx avx2 bmi1 bmi2 fma movbe abm f16c; then
    echo x86-64-v3
  elif has sse4_2 popcnt; then
    echo x86-64-v2
  fi
}

# with_progress PROJECT COMMAND... runs a build of PROJECT, saying every few seconds how far it has got, and prints its
# output when it is done.
with_progress() {
  local project=$1 out pid seconds=0 built
  shift
  out=$(mktemp)
  "$@" >"$out" 2>&1 &
  pid=$!
  while kill -0 "$pid" 2>/dev/null; do
    sleep 1
    ((++seconds % 5 == 0)) || continue
    built=$(grep -c -- ' -> ' "$out" || true)
    if grep -q -- "$project -> " "$out"; then
      say "  ${seconds} s: all projects built; precompiling..."
    elif ((built > 0)); then
      say "  ${seconds} s: $built of the projects built, the last $(grep -- ' -> ' "$out" | tail -1 | sed 's/ -> .*//;s/^ *//')..."
    else
      say "  ${seconds} s: restoring packages and fonts..."
    fi
  done
  local status=0
  wait "$pid" || status=$?
  cat "$out"
  rm -f "$out"
  return "$status"
}

# Windows of tests stay off the desktop, and are drawn by the same software renderer everywhere.
on_virtual_display() {
  if command -v xvfb-run >/dev/null; then
    env -u WAYLAND_DISPLAY SDL_AUDIO_DRIVER=dummy xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset' "$@"
  else
    "$@"
  fi
}

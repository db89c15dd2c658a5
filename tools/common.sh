# Shared by run.sh, test.sh and dev.sh, which set ROOT to the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Software GL frees and claims large blocks every frame; these keep the allocator from handing them back each time.
export MALLOC_TRIM_THRESHOLD_=1073741824 MALLOC_TOP_PAD_=67108864

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libpulse0 fonts-mplus fonts-comfortaa fonts-nanum fonts-noto-color-emoji)
SCREEN_PACKAGES=(xvfb xauth)

fail() {
  echo "$*" >&2
  exit 1
}

is_installed() {
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$1" 2>/dev/null | sort -u | grep -cx installed)" = 1 ]
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"
  elif ! command -v sudo >/dev/null; then return 1
  elif [ -t 0 ]; then sudo "$@"
  else sudo -n "$@"
  fi
}

# Installs the Debian packages that are missing. Where it cannot, it says so and goes on: they may be there under other names.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "This is not Debian. If something fails, install this system's equivalents of: $*" >&2
    return 0
  fi
  local package missing=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  # The package tools' own account is shown only when they fail.
  local output
  if ! output=$({
    as_root apt-get update -qq || true
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } 2>&1); then
    [ -z "$output" ] || tail -n 5 <<<"$output" >&2
    echo "These packages are missing and could not be installed. As root, run: apt-get install ${missing[*]}" >&2
  fi
}

need_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null ||
    fail "The .NET 10 SDK is missing. Install it and put dotnet on the PATH."
  # A bare system has no ICU, without which .NET does not start. The package's name changes with its version.
  if command -v dpkg-query >/dev/null && ! compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null; then need_packages libicu-dev; fi
}

# Speaks only when the build fails, and never on standard output, which belongs to the program that runs next.
quietly() {
  local output
  need_dotnet
  output=$(dotnet "$@" -c Release -v q 2>&1) || fail "$output"
}

build() {
  quietly build "$@"
}

program() {
  echo "$ROOT/artifacts/bin/$1/release/$1.dll"
}

# Builds a project and compiles it ahead to machine code, as a published game is. It then starts sooner and does not stutter.
compile() {
  quietly publish "$1" --no-self-contained -o "$(dirname "$(compiled "$(basename "$1")")")"
}

compiled() {
  echo "$ROOT/artifacts/compiled/$1/$1.dll"
}

# Becomes the given command, on a virtual screen when there is no display.
exec_on_screen() {
  if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || [ "$(uname)" != Linux ]; then exec "$@"; fi
  need_packages "${SCREEN_PACKAGES[@]}"
  command -v xvfb-run >/dev/null || fail "There is no display, and no xvfb-run to make one."
  exec xvfb-run -a -s "-screen 0 ${VIRTUAL_SCREEN:-2560x2560}x24" "$@"
}
